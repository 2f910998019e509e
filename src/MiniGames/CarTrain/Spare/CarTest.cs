namespace Tambor.MenByCar;

/// <summary>A probe along a car's side axis, cast every frame and told to no one. Nothing adds it to a car.</summary>
public sealed class CarTest : Component
{
    public const float maxDistance = 5;

    /// <summary>What the last probe met, if anything.</summary>
    public Node? Seen { get; private set; }

    protected override void OnFrame()
    {
        var along = Vector3.Normalize(Node.Right with { Y = 0 });
        Seen = Physics.Raycast(new Ray(Node.Position, along), out var hit, maxDistance,
            (TrainScene.CarLayer | TrainScene.CarriageLayer) | (LayerMask)TrainScene.ObstacleLayer) ? hit.Node : null;
    }
}
