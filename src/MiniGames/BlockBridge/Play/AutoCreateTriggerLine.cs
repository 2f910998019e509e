namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>Lays out the row detectors, one above another, from where it stands.</summary>
sealed class AutoCreateTriggerLine : Component
{
    public float offectY { get; init; } = 1.1f;

    public int createLineCount { get; init; } = 50;

    public List<Node> lines { get; } = [];

    /// <summary>Called by the scene when it is built: the detectors stand before the first frame.</summary>
    public void Creat()
    {
        foreach (var made in lines) made.Destroy();
        lines.Clear();
        for (var i = 0; i < createLineCount; i++)
            lines.Add(Node.Add(new Node($"{i + 1}", new TriggerLine()).At(0, offectY * i)));
    }

    protected override void OnCreate() => Creat();
}
