namespace Tambor.PencilCaseMerge;

/// <summary>One level: its boxes and pencils, the pencil that the player has picked, and the win.</summary>
sealed class LevelItem(int discardColor, IReadOnlyList<PencilBox> pencilBoxes) : Component
{
    public int DiscardColor => discardColor;

    public IReadOnlyList<PencilBox> PencilBoxes => pencilBoxes;

    /// <summary>The slots that are still on the desk.</summary>
    public IEnumerable<BoxSlot> Slots => pencilBoxes.Where(box => !box.IsComplete).SelectMany(box => box.BoxSlotList);

    public BoxSlot? SelectBoxSlot { get; private set; }

    /// <summary>The pencils on the desk, by their slots.</summary>
    public IEnumerable<BasePencil> allBasePencil =>
        pencilBoxes.SelectMany(box => box.BoxSlotList).Select(slot => slot.BasePencil).OfType<BasePencil>();

    public static Node Build(LevelTemplate template, Deal deal)
    {
        Log.Info(string.Concat(deal.Boxes.Select((box, index) => $"{index}  {box.Capacity}")));
        var desk = PencilScene.Arrange(template, [.. deal.Boxes.Select(PencilBox.Build)]);
        var level = desk.Add(new LevelItem(deal.DiscardColor, desk.AllBelow<PencilBox>()));
        foreach (var (slot, color) in level.Slots.Skip(1).Zip(deal.Pencils))
            slot.SetPencil(slot.Node.Add(BasePencil.Build(color)).Get<BasePencil>());
        Log.Info("初始化完成");
        return desk;
    }

    public void OnTapBoxSlot(BoxSlot slot)
    {
        MiniAudioManager.Instance.PlayOneShot(PencilSounds.Click);
        if (slot.BasePencil is not null) Select(slot == SelectBoxSlot ? null : slot);
        else if (SelectBoxSlot is { } from
            && DeskRules.CanMove(from.BasePencil?.Color, null, from.BaseBox.IsComplete, slot.BaseBox.IsComplete)) Move(from, slot);
    }

    public void OnBoxComplete(PencilBox box)
    {
        // Moving a pencil out of a box that has gone would take the only free slot with it.
        if (SelectBoxSlot?.BaseBox == box) SelectBoxSlot = null;
        checkAllFinish();
    }

    /// <summary>Every box but the discarded colour's is put away: the level is won.</summary>
    void checkAllFinish()
    {
        if (DeskRules.IsWon(pencilBoxes.Select(other => (other.Target, other.IsComplete)), discardColor)) GameUI.Instance.ShowGameWinPanel();
    }

    // Now and then the last box is dealt its own pencils, and no move would ever make it look.
    protected override void OnStart()
    {
        foreach (var box in pencilBoxes.Where(box => box.IsSorted)) box.BoxSlotList[0].RefreshSoon();
    }

    void Select(BoxSlot? slot)
    {
        SelectBoxSlot?.BasePencil!.PlayDown();
        SelectBoxSlot = slot;
        slot?.BasePencil!.PlayUp();
    }

    void Move(BoxSlot from, BoxSlot to)
    {
        var pencil = from.BasePencil!;
        from.SetPencil(null);
        to.SetPencil(pencil);
        to.RefreshSoon();
        pencil.MoveToTarget(to.Node);
        MiniAudioManager.Instance.PlayOneShot(PencilSounds.Slide);
        SelectBoxSlot = null;
    }
}
