namespace Tambor.ZuzozArOvEdu;

/// <summary>A developer's button that starts a chosen level. No panel of the scene holds one, so nothing presses it.</summary>
public sealed class SelectlevelBtn(LevelManager levels, Label text, int level) : Component
{
    public Label text = text;
    public int level = level;

    public void EnterLevel()
    {
        levels.MapManager.Level = level;
        levels.MapManager.Crowd.Slots.ClearAllGris();
        levels.MapManager.ClearAllMaps();
        var panel = Node.Parent?.Parent?.Parent?.Parent;
        panel?.Active = false;
    }
}
