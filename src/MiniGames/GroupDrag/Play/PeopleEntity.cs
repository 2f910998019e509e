namespace Tambor.ClickByCarScene;

/// <summary>One figure of a group: it takes the group's colour and face, plays its state and shakes its head when refused.</summary>
public sealed class PeopleEntity : Component
{
    public readonly PeopleAnimator anim = new();
    public MeshView? skinMeshRenderer;
    public Sprite? emojiMeshRenderer;
    public Vector3 initLocalPos, initLocalEuler, initLocalScale;

    public void Init(PeopleEntities group)
    {
        skinMeshRenderer = Node.FindBelow<MeshView>();
        emojiMeshRenderer = Node.FindBelow<Sprite>();
        anim.Init(this);
        (initLocalPos, initLocalEuler, initLocalScale) = (Node.LocalPosition, Node.LocalRotation.ToEuler(), Node.Scale);
        group.OnRefresh += Refresh;
        group.OnRefreshColor += RefreshColor;
        group.OnShow += Show;
        group.OnRefreshState += RefreshState;
        group.OnHide += Hide;
        group.OnRefreshEmoji += RefreshEmoji;
        group.OnUnMove += UnMove;
    }

    public void Show() => (Node.LocalPosition, Node.LocalRotation, Node.Scale) = (initLocalPos, Quaternion.Euler(initLocalEuler), initLocalScale);

    public void Hide()
    {
    }

    public void Refresh(int type) => anim.Play(E_PeopleState.Idle);

    public void RefreshColor(Color? material)
    {
        if (material is { } paint) skinMeshRenderer!.Color = paint;
    }

    public void RefreshEmoji(Picture material) => emojiMeshRenderer!.Picture = material;

    public void RefreshState(E_PeopleState state)
    {
        switch (state)
        {
            case E_PeopleState.Idle:
                Node.RotateLocalTo(initLocalEuler, 0.2f).Linear();
                break;
            case E_PeopleState.Run or E_PeopleState.Sitting:
                Node.LocalRotation = Quaternion.Identity;
                break;

            // A full car is the one thing that earns the face kept back from the groups.
            case E_PeopleState.SeatMax:
                RefreshEmoji(DataMgr.Instance.emojiMats[^1]);
                break;
        }

        anim.Play(state);
    }

    /// <summary>The refusal: a tilt of the head to one side, four swings, and back.</summary>
    public void UnMove() => Run(Shake());

    async Routine Shake()
    {
        var (x, y) = (initLocalEuler.X, initLocalEuler.Y);
        await Node.RotateTo(new Vector3(x, y, -5), 0.05f).Linear();
        await Node.RotateTo(new Vector3(x, y, 5), 0.1f).Linear().Loops(4, LoopKind.Yoyo);
        Node.RotateLocalTo(initLocalEuler, 0.05f);
    }
}
