namespace Tambor.MiniGames;

/// <summary>
/// A column of row detectors, laid evenly one above another from its node, the first at its foot. The game gives the
/// detector that stands on each line.
/// </summary>
public abstract class LineColumn : Component
{
    /// <summary>The height between two lines.</summary>
    public float offectY { get; init; } = 1.1f;

    public int createLineCount { get; init; } = 50;

    /// <summary>The lines laid, from the foot up; each node is named by its place, from 1.</summary>
    public List<Node> lines { get; } = [];

    /// <summary>Lays the column afresh, in place of the lines laid before.</summary>
    public void Creat()
    {
        foreach (var laid in lines) laid.Destroy();
        lines.Clear();
        for (var i = 0; i < createLineCount; i++)
            lines.Add(Node.Add(new Node($"{i + 1}", Detector()).At(0, offectY * i)));
    }

    /// <summary>What stands on a line.</summary>
    protected abstract Component Detector();
}
