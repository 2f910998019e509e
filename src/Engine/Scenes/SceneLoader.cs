/*
 * Keeps at most one load pending beside the active scene. Load only records the request; Step
 * advances the build and, once it is ready, has Activate swap the scenes. A fault on the way stops
 * that load and is logged.
 */
namespace Tambor.Engine;

/// <summary>Keeps a run's scene list and swaps scenes between frames.</summary>
sealed class SceneLoader
{
    readonly Dictionary<string, (Func<IEnumerable<Node>> Build, Action? Ahead)> builders = [];
    SceneLoad? pending;

    public Scene Active { get; private set; } = new("Empty");

    public Node Persistent { get; } = Node.Root("Persistent");

    public bool IsLoading => pending is { IsRunning: true };

    public void Register(string name, Func<IEnumerable<Node>> build, Action? ahead) => builders[name] = (build, ahead);

    public bool Exists(string name) => builders.ContainsKey(name);

    public SceneLoad Load(string name, bool gradually)
    {
        if (!builders.TryGetValue(name, out var scene)) throw new KeyNotFoundException($"There is no scene \"{name}\".");
        if (pending is not { IsRunning: true } || pending.Name != name)
        {
            pending?.Stop();
            pending = new SceneLoad(name, Lazily(scene.Build), scene.Ahead) { IsGradual = true };
        }

        // One request that is not gradual makes a shared load build whole in one step, and a later
        // gradual one cannot undo it.
        pending.IsGradual &= gradually;
        return pending;
    }

    public void Step()
    {
        if (pending is not { IsRunning: true } load) return;
        try
        {
            if (load.Build()) Activate(load);
        }
        catch (Exception exception)
        {
            load.Stop();
            Log.Fault(exception);
        }
    }

    public void DestroyAll()
    {
        pending?.Stop();
        Active.Root.Destroy();
        Persistent.Destroy();
    }

    /// <summary>
    /// As an iterator it calls build only at the first MoveNext, so a fault there reaches Step's
    /// catch, not Load's caller.
    /// </summary>
    static IEnumerator<Node> Lazily(Func<IEnumerable<Node>> build)
    {
        foreach (var node in build()) yield return node;
    }

    void Activate(SceneLoad load)
    {
        // Cleared first, so that a load requested while old nodes end or new ones start is kept
        // for a later Step.
        pending = null;
        Active.Root.Destroy();
        Time.Scale = 1;
        Active = new Scene(load.Name);
        Active.Root.AddTogether(load.Nodes);
        Runtime.Current.Components.Start();
        load.Complete();
    }
}
