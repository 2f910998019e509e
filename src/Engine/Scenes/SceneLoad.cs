namespace Tambor.Engine;

/// <summary>A scene on its way. It is done once the scene's components have been created and started.</summary>
public sealed class SceneLoad : Job
{
    const float BuiltProgress = 0.9f;
    const float ProgressPerNode = 0.25f;

    readonly IEnumerator<Node> source;
    readonly Task? ahead;
    bool isBuilt;

    internal SceneLoad(string name, IEnumerator<Node> source, Action? ahead = null)
    {
        Name = name;
        this.source = source;
        this.ahead = ahead is null ? null : Task.Run(ahead);
    }

    public string Name { get; }

    /// <summary>Rises to 0.9 while the scene is built, and is 1 when it is active.</summary>
    public float Progress { get; private set; }

    /// <summary>Set it to false to keep the built scene waiting at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    internal bool IsGradual { get; set; }

    internal List<Node> Nodes { get; } = [];

    /// <summary>Does one frame's share of the building, and tells whether the scene may now take over.</summary>
    internal bool Build()
    {
        while (!isBuilt)
        {
            isBuilt = !source.MoveNext();
            Progress = isBuilt ? BuiltProgress : float.Lerp(Progress, BuiltProgress, ProgressPerNode);
            if (!isBuilt) Nodes.Add(source.Current);
            if (IsGradual) break;
        }

        if (!isBuilt || !AllowActivation) return false;
        AwaitAhead();
        return true;
    }

    internal void Complete()
    {
        Progress = 1;
        Nodes.Clear();
        Finish();
    }

    // The nodes of a scene that will never show may have begun work while they were built.
    private protected override void OnStopped()
    {
        AwaitAhead();
        Nodes.ForEach(static node => node.Destroy());
    }

    /// <summary>Waits for the work done ahead, so that none of it outlives the load. Its fault is the scene's to meet.</summary>
    void AwaitAhead()
    {
        if (ahead is null) return;
        Task.WaitAny(ahead);
        _ = ahead.Exception;
    }
}
