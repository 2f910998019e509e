/*
 * Builds a case with its slots and puts it away once it is sorted. A slot calls IntoBox a short
 * delay after a pencil is sent to it; a sorted case then celebrates, hides its node and reports to
 * the LevelItem above, which checks for the win. The slots hold the pencils, so sortedness is
 * worked out afresh at each look.
 */
using Tambor.Art;

namespace Tambor.PencilCaseMerge;

/// <summary>A pencil case. It is put away once every slot holds a pencil of its colour.</summary>
sealed class PencilBox(int target) : Component
{
    const float RosetteWidth = 3;
    const float RosetteSeconds = 0.45f;
    const float EffectSize = 4.5f;

    public int Target => target;

    public List<BoxSlot> BoxSlotList { get; } = [];

    public bool IsComplete { get; private set; }

    /// <summary>
    /// An empty slot gives null, which equals no colour, so a case with a gap is not sorted.
    /// </summary>
    public bool IsSorted => DeskRules.IsSorted(target, BoxSlotList.Select(slot => slot.BasePencil?.Color));

    /// <summary>Every slot holds a pencil of its colour.</summary>
    public bool checkAllFinish() => IsSorted;

    public static Node Build(BoxData data)
    {
        var box = new PencilBox(data.Color);
        var node = new Node("PencilBox", box,
            new MeshView(CaseModel.Body(data.Capacity), AssetsManager.GetGropBoxMaterial(data.Color)),
            new Node("Shadow", new MeshView(CaseModel.Shadow(data.Capacity), Material.Decal)));
        // Slot order matters: the level leaves the first slot of its first box empty as the
        // starting gap.
        for (var i = 0; i < data.Capacity; i++)
            box.BoxSlotList.Add(node.Add(BoxSlot.Build(box).At(CaseModel.SlotPlace(i, data.Capacity))).Get<BoxSlot>());
        return node;
    }

    /// <summary>Completes it if it is sorted.</summary>
    public void IntoBox()
    {
        // Several slots may ask in turn, and a pencil may have left during the delay.
        if (IsComplete || !checkAllFinish()) return;
        // Set before the report, because the level's win check reads it.
        IsComplete = true;
        Celebrate();
        Node.Active = false;
        Node.FindAbove<LevelItem>()!.OnBoxComplete(this);
    }

    void Celebrate()
    {
        // The effects hang on the desk, since hiding the case would hide its children too.
        var (desk, centre) = (Node.Parent!, Node.ToWorld(Vector3.Forward * (CaseModel.Length / 2)));
        var paint = AssetsManager.GetGropBoxMaterial(target).Color;
        var rosette = desk.Add(new Node("Rosette",
            new Sprite(AssetsManager.Rosette, RosetteWidth) { Color = paint, FacesCamera = true },
            new Sprite(Icon.Star, RosetteWidth / 2) { Order = 1, FacesCamera = true }).Scaled(0));
        rosette.Position = centre;
        rosette.ScaleTo(1, RosetteSeconds).Eased(Ease.OutBack);
        Effects.Play(Effects.Puff, desk, centre, EffectSize, paint.Lighter(0.6f)).Get<Particles>().Order = 2;
        Effects.Play(Effects.Sparkle, desk, centre, EffectSize * 0.7f).Get<Particles>().Order = 3;
        MiniAudioManager.Instance.PlayOneShot(PencilSounds.Complete);
    }
}
