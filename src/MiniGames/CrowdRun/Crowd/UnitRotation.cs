namespace Tambor.RunnerM;

/// <summary>Turns a figure's model to face the way that it and its crowd are going.</summary>
public sealed class UnitRotation(Node meshTransform) : Component
{
    public Node _meshTransform => meshTransform;

    Unit? _unit;
    RunnerMoveMent? _crowdMovement;
    UnitMovement? movement;

    protected override void OnCreate()
    {
        _unit = Node.Get<Unit>();
        movement = Node.Get<UnitMovement>();
        _crowdMovement = Node.FindAbove<RunnerMoveMent>();
    }

    protected override void OnFrame()
    {
        var heading = (movement!.Velocity + (_crowdMovement?.CrowdDirection ?? Vector3.Zero)).XZ.OnGround().Unit;
        if (heading != Vector3.Zero) _meshTransform.Rotation = Quaternion.Look(heading);
    }
}
