namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The vehicle's life: its body bobs on its springs and its wheels turn.</summary>
sealed class PlayerVehicleAnim(Node body, IReadOnlyList<Node> tyre) : Component
{
    const float BobHeight = 0.15f, BobSeconds = 0.4f;

    public Node body => bodyNode;

    public IReadOnlyList<Node> tyre => wheels;

    /// <summary>Degrees a second; the wheels turn clockwise, as for a vehicle going right.</summary>
    public float tyreSpeed { get; init; } = 360;

    readonly Node bodyNode = body;
    readonly IReadOnlyList<Node> wheels = tyre;

    protected override void OnCreate() =>
        body.MoveLocalTo(Axis.Y, body.LocalPosition.Y + BobHeight, BobSeconds).Linear().Loops(Tween.Forever, LoopKind.Yoyo);

    protected override void OnFrame()
    {
        // By index: a foreach over the list's interface would allocate its enumerator every frame.
        for (var i = 0; i < wheels.Count; i++) wheels[i].LocalEuler = wheels[i].LocalEuler with { Z = wheels[i].LocalEuler.Z - tyreSpeed * Time.Delta };
    }
}
