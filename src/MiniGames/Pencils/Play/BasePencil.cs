namespace Tambor.PencilCaseMerge;

/// <summary>A pencil. Its node stays at its slot's origin, and an inner node slides along x, out of the case and back.</summary>
sealed class BasePencil(int color, Node rootTran, Node halo) : Component
{
    const float Lifted = 0.5f;
    const float DrawnOut = 7.5f;
    const float SlideSeconds = 0.2f;
    const float move_duration = 0.5f;

    static readonly TextStyle Print = new(0.3f, Engine.Color.White);

    public int Color => color;

    public bool IsMoving { get; private set; }

    public bool IsLifted => halo.Active;

    public static Node Build(int color)
    {
        var halo = new Node("Halo", new MeshView(PencilModel.Halo, Material.Plain with { Unlit = true })).Hidden();
        var material = AssetsManager.GetGropBoxMaterial(color);
        var name = new Node("Name", new Label(AssetsManager.GetPencilNames(color), Print.Outlined(material.Color.Darker(0.3f))))
            .At(2.75f, PencilModel.Apothem + 0.02f).Turned(pitch: 90);
        var root = new Node("Root", new MeshView(PencilModel.Body, material), halo, name);
        return new Node("Pencil", new BasePencil(color, root, halo), root);
    }

    public void PlayUp() => Lift(true);

    public void PlayDown() => Lift(false);

    /// <summary>Draws it out, carries it over to its new parent and slides it in, breaking off any earlier move.</summary>
    public void MoveToTarget(Node slot)
    {
        Node.KillTweens();
        rootTran.KillTweens();
        Node.SetParent(slot);
        (IsMoving, halo.Active) = (true, false);
        Node.Sequence()
            .Append(SlideTo(DrawnOut))
            .Append(Node.MoveLocalTo(Vector3.Zero, move_duration).Linear())
            .Append(SlideTo(0))
            .OnComplete(Arrive);
    }

    // A pencil that is picked in the air lands first.
    void Lift(bool isLifted)
    {
        halo.Active = isLifted;
        if (IsMoving) return;
        rootTran.KillTweens();
        SlideTo(isLifted ? Lifted : 0);
    }

    void Arrive()
    {
        IsMoving = false;
        MiniAudioManager.Instance.PlayOneShot(PencilSounds.Land);
        if (IsLifted) PlayUp();
    }

    Tween SlideTo(float x) => rootTran.MoveLocalTo(Axis.X, x, SlideSeconds);
}
