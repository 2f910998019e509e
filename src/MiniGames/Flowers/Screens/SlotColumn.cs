using Tambor.Art;
using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>Shows the ever rising column of slots, as its rules move it: each slot where it stands, and what it holds.</summary>
sealed class SlotColumn : Component
{
    /// <summary>Where the top slot leaves, down from the top of the screen: clear below the awning, so that it is seen to go.</summary>
    public const float Top = 470;

    /// <summary>A flower that leaves with the top slot is tossed this far out to the side, with a puff, so that its loss is seen.</summary>
    static readonly Vector3 Toss = new(-260, 160, 0);

    readonly List<Item_FlowerItem> items = [];

    public FlowerColumn Rules { get; } = new();

    /// <summary>Top first, as the rules' slots are.</summary>
    public IReadOnlyList<Item_FlowerItem> Items => items;

    public void InitCreateItems()
    {
        Rules.Reset();
        foreach (var slot in Rules.Slots) CreateItem(slot);
    }

    public void ClearItems()
    {
        foreach (var slot in items) KitPoolMgr.Instance.PushObj(slot.Node);
        items.Clear();
        Rules.Clear();
    }

    /// <summary>Locks and gives the next slot for a flower, if there is one.</summary>
    public ColumnSlot? GetItem() => Rules.Take();

    /// <summary>Where a slot shows now.</summary>
    public Vector3 PositionOf(ColumnSlot slot) => items[Rules.IndexOf(slot)].Node.Position;

    /// <summary>
    /// A flower lands in its slot and shows there; gives the three slots that it merges with, emptied, or null. A slot that
    /// has left the column meanwhile took the flower with it.
    /// </summary>
    public Item_FlowerItem[]? Land(ColumnSlot slot, int kind, FlowerSkin skin)
    {
        var index = Rules.IndexOf(slot);
        if (index < 0) return null;
        items[index].RefreshIcon(skin);
        if (Rules.Fill(slot, kind) is null) return null;
        Item_FlowerItem[] run = [items[index], items[index - 1], items[index - 2]];
        foreach (var merged in run) merged.RefreshNull();
        return run;
    }

    /// <summary>Shudders, to show that there is no slot to be had.</summary>
    public void Refuse()
    {
        if (!Node.IsTweening) Node.Punch(Vector3.UnitX * 14, 0.3f, swings: 5);
    }

    protected override void OnFrame()
    {
        if (Rules.Rise(Time.Delta) is not null)
        {
            var top = items[0];
            if (top.Skin is { } skin) Lose(skin, top.Node.Position);
            items.RemoveAt(0);
            KitPoolMgr.Instance.PushObj(top.Node);
            CreateItem(Rules.Slots[^1]);
        }

        foreach (var slot in items) slot.Place();
    }

    void Lose(FlowerSkin skin, Vector3 at)
    {
        Item_FlowerItemElement.Fly(skin, at, at + Toss, Node.Parent!, withTrail: true);
        Effects.Play(FlowerArt.Burst, Node.Parent!, at, scale: 60, skin.Petals);
    }

    void CreateItem(ColumnSlot slot)
    {
        var item = KitPoolMgr.Instance.GetObj(Item_FlowerItem.Template, Node).At(0, slot.Y).Get<Item_FlowerItem>();
        item.Init(slot);
        items.Add(item);
    }
}
