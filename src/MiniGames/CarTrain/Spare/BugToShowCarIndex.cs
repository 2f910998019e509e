namespace Tambor.MenByCar;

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
