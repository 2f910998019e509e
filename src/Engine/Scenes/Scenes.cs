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
    /// <param name="ahead">
    /// What the scene's first frame would otherwise make and that needs no game, such as its levels read from their file:
    /// it runs on a worker thread from the moment a load is asked for, and the scene takes over once it is done. It must
    /// keep what it makes where the scene looks for it, so that a fault in it shows again where the scene reads it.
    /// </param>
    public static void Register(string name, Func<IEnumerable<Node>> build, Action? ahead = null) => Loader.Register(name, build, ahead);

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
