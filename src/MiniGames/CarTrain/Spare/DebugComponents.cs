namespace Tambor.MenByCar;

/// <summary>
/// A developer's switch of the step budget: at 1 a level's steps become 9999. Nothing adds it to the scene, and nothing
/// sets the switch, which stands at 0: the budget stays the template's.
/// </summary>
public sealed class BugToExtendStep : Component
{
    public const int OpenSteps = 9999;

    public int test { get; set; }

    protected override void OnFrame()
    {
        if (test != 1) return;
        StepManager.Instance.SetSteps(OpenSteps);
        test = 2;
    }

    /// <summary>Its button, which does nothing.</summary>
    public void ExtendStepBug()
    {
    }
}

/// <summary>
/// A developer's switch of the cars' number labels: at 1 they show. Nothing adds it to the scene, nothing sets the switch
/// and the cars wear no labels.
/// </summary>
public sealed class BugToShowCarIndex : Component
{
    public IReadOnlyList<Node> tmpArray { get; set; } = [];

    public int test01 { get; set; }

    protected override void OnFrame()
    {
        if (test01 is not (0 or 1)) return;
        foreach (var label in tmpArray) label.Active = test01 == 1;
        test01 = test01 == 1 ? 2 : 3;
    }

    /// <summary>Its button, which does nothing.</summary>
    public void ShowCarIndexBug()
    {
    }
}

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

/// <summary>A car's animation, which has none. Nothing adds it to a car.</summary>
public sealed class CarAnimControl : Component
{
    public void CarShake()
    {
    }
}
