namespace Tambor.ClickByCarScene;

/// <summary>Makes its backdrop the first time that it is shown.</summary>
sealed class Backdrop(Func<Node> build) : Component
{
    protected override void OnEnable()
    {
        if (Node.Children.Count == 0) Node.Add(build());
    }
}
