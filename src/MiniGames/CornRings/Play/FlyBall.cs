namespace Tambor.MaizeModeGame;

/// <summary>A kernel that has flown off the cob: it springs out, turns over, is pushed up once and rises away until it goes.</summary>
sealed class FlyBall : Component
{
    /// <summary>How far from the axis a kernel springs before it flies.</summary>
    public const float LaunchReach = 2.9f;

    const float TurnSeconds = 0.5f, SpringSeconds = 0.2f;
    const float RiseSpeed = 5;
    const float Lifetime = 4;

    Ballistic? _rb;

    /// <summary>The turn that it makes as it springs out.</summary>
    public Vector3 _rotate { get; init; } = new(90, 0, 0);

    public float upForce { get; init; } = 10;

    public float timer { get; private set; }

    public bool _isMoving { get; private set; }

    public Ballistic GetRigidbody => _rb ??= Node.Get<Ballistic>();

    public static Node Build(int color) => new Node("FlyBall", new FlyBall(), new Ballistic(),
        new MeshView(CornArt.Ball, CornArt.Materials[color])).Hidden();

    /// <summary>Takes the kernel's place, then springs to <paramref name="offsetPos"/> and flies.</summary>
    public void Show(Node target, Vector3 offsetPos)
    {
        (Node.Position, Node.Rotation) = (target.Position, target.Rotation);
        Node.Active = true;
        Node.RotateTo(_rotate, TurnSeconds);
        _isMoving = false;
        GetRigidbody.IsKinematic = true;
        Node.MoveTo(offsetPos, SpringSeconds).OnComplete(ApplyUpwardForce);
    }

    public void ApplyUpwardForce()
    {
        _isMoving = true;
        GetRigidbody.Release();
        GetRigidbody.AddForce(Vector3.Up * upForce);
    }

    protected override void OnFrame()
    {
        if (!_isMoving) return;
        Node.Position += Vector3.Up * (RiseSpeed * Time.Delta);
        timer += Time.Delta;
        if (timer > Lifetime) Node.Destroy();
    }
}
