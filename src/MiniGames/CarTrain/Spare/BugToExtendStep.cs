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
