using System.Reflection;

namespace Tambor;

/// <summary>Shows and hides the main game's panels on the four layers of the node named "Canvas".</summary>
public static class UIManager
{
    public const string CanvasName = "Canvas";

    /// <summary>A modal panel keeps taps from the board. It is one flag, not a count: any modal that hides clears it.</summary>
    public static bool UnMouseClick
    {
        get => Current.UnMouseClick;
        set => Current.UnMouseClick = value;
    }

    /// <summary>
    /// The camera that shows the world under the canvas, taken when the canvas is found; null before that or once it is gone.
    /// Nothing in the game reads it: the guide panels ask for the main camera when they place their hand.
    /// </summary>
    public static Camera? UICam => Current.UICam is { IsAlive: true } camera ? camera : null;

    static State Current => PerRun<State>.Value;

    /// <summary>Takes as a panel every class of the assembly that is named "Tambor." and an <see cref="E_UIPanel"/>.</summary>
    public static void RegisterPanels(Assembly assembly)
    {
        foreach (var viewName in Enum.GetValues<E_UIPanel>())
        {
            if (assembly.GetType($"Tambor.{viewName}") is { } type && type.IsSubclassOf(typeof(IView)))
                Register(viewName, () => (IView)Activator.CreateInstance(type)!);
        }
    }

    public static void Register(E_UIPanel viewName, Func<IView> make) => Current.Makers[viewName] = make;

    /// <summary>Opens a panel at the front of a layer. One that is open already is shown again with the new arguments.</summary>
    public static void ShowView(E_UIPanel viewName, E_UITrans e_UItrans, params object?[] args)
    {
        var layer = FindCanvas()?.Find(e_UItrans.ToString());
        if (!Current.Views.TryGetValue(viewName, out var view) || !view.Root.IsAlive)
        {
            if (!Current.Makers.TryGetValue(viewName, out var make))
            {
                Log.Error($"预制体或视图类缺少{viewName}");
                return;
            }

            Current.Views[viewName] = view = make();
            view.Awake(viewName.ToString(), layer);
        }

        view.Show(layer, args);
    }

    public static void HideView(E_UIPanel viewName) => Current.Views.GetValueOrDefault(viewName)?.Hide();

    public static bool IsShown(E_UIPanel viewName) => Current.Views.GetValueOrDefault(viewName) is { IsShown: true };

    /// <summary>A panel that has been shown at least once.</summary>
    public static IView? GetView(E_UIPanel viewName)
    {
        if (!Current.Views.TryGetValue(viewName, out var view)) Log.Warning("当前字典没有这个View");
        return view;
    }

    /// <summary>The first node of that name, depth first and beginning with <paramref name="root"/> itself.</summary>
    public static Node? FindRecursively(Node root, string name) => root.Search(name);

    public static Node? GetChild(IView view, string name)
    {
        var child = FindRecursively(view.Root, name);
        if (child is null) Log.Error($"{name} is not child of {view.Root.Name}");
        return child;
    }

    public static T? GetChild<T>(IView view, string name) where T : class
    {
        if (GetChild(view, name) is not { } child) return null;
        var component = child.Find<T>();
        if (component is null) Log.Error($"{name} is not has component ");
        return component;
    }

    public static List<T> GetAllChild<T>(IView view, string name) where T : class => GetChild(view, name)?.AllBelow<T>() ?? [];

    static Node? FindCanvas()
    {
        if (Current.Canvas is { IsAlive: true } known) return known;

        // The lasting canvas comes first, because a mini-game's scene may have a node of the same name.
        if ((Scenes.Persistent.Search(CanvasName) ?? Scenes.Search(CanvasName)) is not { } canvas)
        {
            Log.Error("缺少名为Canvas的画布");
            return null;
        }

        foreach (var layer in Enum.GetNames<E_UITrans>())
        {
            if (canvas.Find(layer) is null) canvas.Add(new Node(layer).Stretched());
        }

        // A canvas draws in screen space over the world, so its camera is the one that shows that world.
        Current.UICam = Scenes.Active.Root.AllBelow<Camera>(activeOnly: true)
            .Where(static camera => camera.Sees != Layer.Overlay).MinBy(static camera => camera.Order);
        return Current.Canvas = canvas;
    }

    sealed class State
    {
        public Dictionary<E_UIPanel, Func<IView>> Makers { get; } = [];

        public Dictionary<E_UIPanel, IView> Views { get; } = [];

        public Node? Canvas { get; set; }

        public Camera? UICam { get; set; }

        public bool UnMouseClick { get; set; }
    }
}
