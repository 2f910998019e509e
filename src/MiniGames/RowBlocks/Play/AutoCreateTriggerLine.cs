namespace Tambor.SBMGM;

/// <summary>
/// A designer's helper that lays a column of trigger lines, evenly apart, under its node. Nothing in the game starts it: the
/// levels lay their own lines a row apart.
/// </summary>
public sealed class AutoCreateTriggerLine(int targetCount) : Component
{
    public float offectY { get; init; } = 1.1f;

    public int createLineCount { get; init; } = 50;

    public List<Node> lines { get; } = [];

    public void Creat()
    {
        foreach (var line in lines) line.Destroy();
        lines.Clear();
        for (var i = 0; i < createLineCount; i++)
            lines.Add(Node.Add(new Node($"{i + 1}", new TriggerLine(targetCount)).At(0, offectY * i)));
    }
}
