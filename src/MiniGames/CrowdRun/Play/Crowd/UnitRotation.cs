namespace Tambor.RunnerM;

/// <summary>Turns a figure's model to face the way that it and its crowd are going.</summary>
public sealed class UnitRotation(Node meshTransform) : Component
{
    public Node _meshTransform => meshTransform;

    /// <summary>The figure whose model this turns.</summary>
    public Unit? _unit { get; private set; }

    /// <summary>A heading this close to the one shown turns nothing, so a crowd running straight costs no turning.</summary>
    const float SameHeading = 0.9995f;

    RunnerMoveMent? _crowdMovement;
    UnitMovement? movement;
    Vector3 shown;

    protected override void OnCreate()
    {
        _unit = Node.Get<Unit>();
        movement = Node.Get<UnitMovement>();
        _crowdMovement = Node.FindAbove<RunnerMoveMent>();
    }

    protected override void OnFrame()
    {
        var heading = (movement!.Velocity + (_crowdMovement?.CrowdDirection ?? Vector3.Zero)).XZ.OnGround().Unit;
        if (heading == Vector3.Zero || Vector3.Dot(heading, shown) > SameHeading) return;
        shown = heading;
        _meshTransform.Rotation = Quaternion.Look(heading);
    }
}
