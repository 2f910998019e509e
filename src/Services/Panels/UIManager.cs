namespace Tambor.Qem;

/// <summary>Finds the panels below it, active or not, and hands them out by their class.</summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    Dictionary<Type, UIPanel>? panelDict;

    /// <summary>It can be asked before the manager has been created. Of two panels of a class, the later one counts.</summary>
    public static T GetPanel<T>() where T : UIPanel => Instance.Init().GetValueOrDefault(typeof(T)) as T
        ?? throw new KeyNotFoundException($"The scene has no panel {typeof(T).FullName}.");

    public static UIPanel ShowPanel<T>() where T : UIPanel => GetPanel<T>().Show();

    public static UIPanel HidePanel<T>() where T : UIPanel => GetPanel<T>().Hide();

    protected override void OnCreate() => Init();

    Dictionary<Type, UIPanel> Init()
    {
        if (panelDict is not null) return panelDict;
        panelDict = [];
        foreach (var panel in Node.AllBelow<UIPanel>())
        {
            if (panel.AddToUIManager) panelDict[panel.GetType()] = panel;
            panel.IsShowIng = panel.Node.IsLive;
        }

        return panelDict;
    }
}
