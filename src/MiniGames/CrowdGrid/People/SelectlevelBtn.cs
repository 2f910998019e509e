namespace Tambor.ZuzozArOvEdu;

/// <summary>A developer's button that starts a chosen level. No panel of the scene holds one, so nothing presses it.</summary>
public sealed class SelectlevelBtn(Label text, int level) : Component
{
    public Label text = text;
    public int level = level;

    public void EnterLevel()
    {
        LevelManager.MapManager.Level = level;
        GridManager.Instance.ClearAllGris();
        LevelManager.MapManager.ClearAllMaps();
        var panel = Node.Parent?.Parent?.Parent?.Parent;
        panel?.Active = false;
    }
}
