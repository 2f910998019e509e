namespace Tambor.RunnerM;

/// <summary>The dance of the figures on the finish's stage: they dance while it is enabled and stand still otherwise.</summary>
public sealed class DanceFloor(FigureAnimator[] dancers) : Component
{
    protected override void OnEnable()
    {
        foreach (var dancer in dancers) dancer.isDancing = true;
    }

    protected override void OnDisable()
    {
        foreach (var dancer in dancers) dancer.isDancing = false;
    }
}
