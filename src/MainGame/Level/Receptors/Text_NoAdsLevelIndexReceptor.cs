namespace Tambor;

/// <summary>
/// A label for the level's number in a build without adverts. It hides itself when made, and its handler is never given to
/// the hub, so nothing in the game shows it.
/// </summary>
public sealed class Text_NoAdsLevelIndexReceptor : Component
{
    protected override void OnCreate() => Node.Active = false;

    /// <summary>What it would show on entering a level.</summary>
    public void Event_EnterLevel(int level) => Node.Get<Label>().Text = $"主玩法 -> 第{level + 1}关";
}
