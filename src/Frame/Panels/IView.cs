namespace Tambor;

/// <summary>
/// A panel of the main game, made on its first showing and kept for the run. As an owner it stands for one showing: what it
/// begins ends when it is hidden or shown anew. Work that should outlast that belongs to <see cref="Root"/>.
/// </summary>
public abstract class IView : Owner
{
    Node? root;
    Scope? showing;

    /// <summary>The panel's object, there from <see cref="OnAwake"/> on.</summary>
    public Node Root => root ?? throw new InvalidOperationException($"{GetType().Name} has not been built yet.");

    public bool IsShown { get; private set; }

    public override Lifetime Life => (showing ??= new Scope(Root)).Life;

    /// <summary>Showing it sets <see cref="UIManager.UnMouseClick"/>, and hiding it clears that.</summary>
    protected virtual bool IsModal => false;

    /// <summary>The panel's controls. The top node is stretched over the screen.</summary>
    protected abstract Node Build();

    /// <summary>Once, before the first showing. Every button there by its end is wired to <see cref="OnClick"/>.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Before the panel's object is activated.</summary>
    protected virtual void OnShow(object?[] args)
    {
    }

    protected virtual void OnHide()
    {
    }

    /// <summary>One of the panel's buttons was clicked; the click has been sounded.</summary>
    protected virtual void OnClick(Node clicked)
    {
    }

    /// <summary>The control of that name at any depth, which must exist.</summary>
    protected Node Control(string name) =>
        Root.Search(name) ?? throw new KeyNotFoundException($"{name} is not child of {Root.Name}");

    /// <summary>Calls <paramref name="update"/> on every frame of this showing.</summary>
    protected void EveryFrame(Action update)
    {
        var frames = MonoMgr.Instance;
        frames.AddUpdateListener(update);
        Life.OnEnd(() => frames.RemoveUpdateListener(update));
    }

    internal void Awake(string name, Node? layer)
    {
        root = Build().Named(name).Hidden().Stretched();

        // A view is mostly shown as soon as it is made.
        Warmup.ShownNext(root);
        root.SetParent(layer, keepWorldPose: false);
        OnAwake();
        foreach (var button in root.AllBelow<Button>()) button.Clicked += () => Click(button.Node);
    }

    internal void Show(Node? layer, object?[] args)
    {
        if (IsShown) showing?.Reset();
        IsShown = true;
        if (IsModal) UIManager.UnMouseClick = true;
        OnShow(args);

        // It may have decided, while being shown, that it has nothing to show.
        if (!IsShown) return;
        Root.SetParent(layer, keepWorldPose: false);
        Root.Scaled(1).Stretched().Active = true;
    }

    internal void Hide()
    {
        IsShown = false;
        if (IsModal) UIManager.UnMouseClick = false;
        showing?.Reset();
        OnHide();
        Root.Active = IsShown;
    }

    void Click(Node clicked)
    {
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
        OnClick(clicked);
    }
}
