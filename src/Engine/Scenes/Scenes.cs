namespace Tambor.Engine;

/// <summary>The running game's scenes: one is active, and persistent nodes stand beside it.</summary>
public static class Scenes
{
    public static Scene Active => Loader.Active;

    /// <summary>The parent of the nodes that last for the run.</summary>
    public static Node Persistent => Loader.Persistent;

    /// <summary>A load has been asked for and has not taken effect yet.</summary>
    public static bool IsLoading => Loader.IsLoading;

    static SceneLoader Loader => Runtime.Current.Scenes;

    /// <summary>Names a scene. <paramref name="build"/> gives its top nodes, afresh for every load.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build) => Loader.Register(name, build);

    public static bool Exists(string name) => Loader.Exists(name);

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name) => Loader.Load(name, gradually: false);

    /// <summary>Builds one top node a frame, then replaces the active scene. Asking twice gives the same load.</summary>
    public static SceneLoad LoadAsync(string name) => Loader.Load(name, gradually: true);

    /// <summary>The first such component on an active node, in the scene or else among the persistent nodes.</summary>
    public static T? Find<T>() where T : class =>
        Active.Root.FindBelow<T>(activeOnly: true) ?? Persistent.FindBelow<T>(activeOnly: true);

    /// <summary>The first node of that name, active or not, in the scene or else among the persistent nodes.</summary>
    public static Node? Search(string name) => Active.Root.Search(name) ?? Persistent.Search(name);
}
