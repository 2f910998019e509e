namespace Tambor.PencilCaseMerge;

/// <summary>The place for one pencil in a box. Taps land on the slot, whether it holds a pencil or not.</summary>
sealed class BoxSlot(PencilBox baseBox, Node ghost) : Component, IPressDownHandler
{
    const float RefreshDelay = 1.2f;

    bool isAnim;

    public PencilBox BaseBox => baseBox;

    /// <summary>The pencil that it holds, or that is flying to it.</summary>
    public BasePencil? BasePencil { get; private set; }

    public bool IsFinish => BasePencil?.Color == baseBox.Target;

    /// <summary>The colour of the pencil it holds, −1 for none.</summary>
    public int curColor => BasePencil?.Color ?? -1;

    /// <summary>It holds a pencil of its box's colour; nothing asks it, the box asks all its slots at once.</summary>
    public bool checkFinish() => IsFinish;

    /// <summary>It holds a pencil; nothing asks it.</summary>
    public bool hasData() => curColor != -1;

    /// <summary>The middle of the part of its pencil that shows.</summary>
    public Vector3 Centre => Node.ToWorld(Vector3.Right * (PencilModel.Length * 0.62f));

    /// <summary>Near the sharpened end of its pencil, above the printed name.</summary>
    public Vector3 Tip => Node.ToWorld(Vector3.Right * (PencilModel.Length * 0.9f));

    public static Node Build(PencilBox box)
    {
        var ghost = new Node("Ghost", new MeshView(PencilModel.Ghost, Material.Decal)).At(0, -PencilModel.Apothem + 0.05f);
        var size = new Vector3(CaseModel.Length, 2 * PencilModel.Apothem, CaseModel.SlotWidth);
        return new Node("Slot", new BoxSlot(box, ghost), new BoxCollider(size, Vector3.Right * (PencilModel.Length / 2)), ghost)
            .Turned(yaw: -90);
    }

    public void OnPressDown() => Node.FindAbove<LevelItem>()!.OnTapBoxSlot(this);

    public BasePencil? GetBasePencil() => BasePencil;

    public void SetPencil(BasePencil? pencil) => (BasePencil, ghost.Active) = (pencil, pencil is null);

    /// <summary>Has the box look, once the new pencil has landed, whether it is complete.</summary>
    public async Routine RefreshSoon()
    {
        if (isAnim) return;
        isAnim = true;
        await Wait(RefreshDelay);
        isAnim = false;
        baseBox.IntoBox();
    }
}
