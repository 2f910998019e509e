namespace Tambor.Qem;

/// <summary>One screen of a scene, which that scene's <see cref="UIManager"/> hands out by its class.</summary>
public abstract class UIPanel : Component
{
    object? hideArg;

    public bool IsShowIng { get; internal set; }

    public bool AddToUIManager { get; init; } = true;

    public Action? GetOnPanelShowAction { get; private set; }

    public Action<object?>? GetOnPanelHideAction { get; private set; }

    /// <summary>The arguments of the last showing that had any.</summary>
    public IReadOnlyList<object?> Args { get; private set; } = [];

    /// <summary>Forgets both callbacks; chain <see cref="OnPanelHide"/> to set one for this showing.</summary>
    public UIPanel Show(params object?[] args)
    {
        if (args.Length > 0) Args = args;
        (IsShowIng, GetOnPanelShowAction, GetOnPanelHideAction) = (true, null, null);
        LShow();
        return this;
    }

    public UIPanel Hide(object? arg = null)
    {
        (hideArg, IsShowIng) = (arg, false);
        LHide();
        return this;
    }

    public UIPanel OnPanelShow(Action action)
    {
        GetOnPanelShowAction = action;
        return this;
    }

    public UIPanel OnPanelHide(Action<object?> action)
    {
        GetOnPanelHideAction = action;
        return this;
    }

    protected override void OnCreate()
    {
        IsShowIng = true;
        BindButtonEvent();
    }

    /// <summary>Once, when the panel first becomes live.</summary>
    protected virtual void BindButtonEvent()
    {
    }

    /// <summary>An override calls this first, and then fills the screen from <see cref="Args"/>.</summary>
    protected virtual void LShow() => Node.Active = true;

    protected virtual void LHide()
    {
        Node.Active = false;
        InvokeHideAction();
    }

    protected void InvokeShowAction() => GetOnPanelShowAction?.Invoke();

    protected void InvokeHideAction() => GetOnPanelHideAction?.Invoke(hideArg);
}
