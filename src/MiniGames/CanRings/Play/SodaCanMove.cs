namespace Tambor.SodaCanMergeGame;

/// <summary>
/// A can on its way to the centre: tweened there, easing in, then thrown on over it, where its own light gravity brings it
/// round and keeps it within reach of the centre until it bursts.
/// </summary>
sealed class SodaCanMove : Component
{
    /// <summary>A can further out than this from the middle of the board turns back.</summary>
    const float Reach = 2;

    const float ThrowShare = 0.8f, ThrowUp = 5;

    public int color { get; private set; }

    public bool isDestoryed { get; set; }

    public bool isArrived { get; private set; }

    public float gravity { get; init; } = 0.5f;

    Ballistic? _rigidbody;
    MeshView? _meshRenderer;
    Collider? _collider;

    public Ballistic GetRigidbody => _rigidbody ??= Node.Get<Ballistic>();

    public MeshView GetMeshRenderer => _meshRenderer ??= Node.Get<MeshView>("Body");

    public Collider GetCollider => _collider ??= Node.Get<Collider>();

    /// <summary>The centre has counted it.</summary>
    public bool HasEntered { get; set; }

    public static Node Build() => new Node("SodaCanMove", new SodaCanMove(), new Body(),
        new Ballistic { Gravity = Vector3.Zero },
        new CapsuleCollider(CanArt.CanRadius, CanArt.CanHeight, new Vector3(0, CanArt.CanHeight / 2, 0)),
        new Node("Body", new MeshView(CanArt.Can(0), CanArt.Gloss))).Tagged(SodaCanMergeLevelUI.TAG_PLAYER);

    public void Init(int color, Node model)
    {
        this.color = color;
        (Node.Position, Node.Rotation) = (model.Position, model.Rotation);
        (isDestoryed, isArrived, HasEntered) = (false, false, false);
        ApplyColor();
        Hide();
    }

    public void ApplyColor() => GetMeshRenderer.Mesh = CanArt.Can(color);

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void MoveOut(Vector3 targetPos, float speed, Action? callback)
    {
        var way = targetPos - Node.Position;
        GetRigidbody.IsKinematic = true;
        Node.MoveTo(targetPos, way.Length() / speed).Eased(Ease.InQuad).OnComplete(() =>
        {
            callback?.Invoke();
            isArrived = true;
            GetRigidbody.Stepping = Bounce;
            GetRigidbody.Release();
            GetRigidbody.AddVelocity(way * (speed * ThrowShare) + new Vector3(0, ThrowUp, 0));
            SodaMergeCenterArea.Instance.OnArrived(this);
        });
    }

    /// <summary>Bursts a while later, where it is then.</summary>
    public void DelayedDestory(float delay)
    {
        isDestoryed = true;
        SodaCanMergeGameUI.Instance.Round.After(delay, () =>
        {
            SodaCanMergeGameUI.Instance.ShowEffect(Node.Position, color);
            Node.Destroy();
        });
    }

    void Bounce(Ballistic body)
    {
        var out_ = body.Node.Position with { Y = 0 };
        var velocity = body.Velocity;
        if (out_.Length() > Reach && Vector3.Dot(out_, velocity) > 0) velocity = velocity with { X = -velocity.X, Z = -velocity.Z };
        body.Velocity = velocity with { Y = velocity.Y - gravity * Time.PhysicsStep };
    }
}
