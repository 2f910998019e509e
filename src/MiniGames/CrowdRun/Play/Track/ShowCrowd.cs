namespace Tambor.RunnerM;

/// <summary>The figures on the finish's stage that dance for those over the target; hidden until then.</summary>
public sealed class ShowCrowd(Node[] dancers) : Component
{
    public Node[] crowds => dancers;

    protected override void OnCreate()
    {
        foreach (var dancer in dancers) dancer.Active = false;
    }

    /// <summary>Shows the first <paramref name="n"/>, or all of them when there are fewer.</summary>
    public void setCrowdsActive(int n)
    {
        for (var i = 0; i < Math.Min(n, dancers.Length); i++) dancers[i].Active = true;
    }
}
