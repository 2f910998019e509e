using Tambor.MiniGames;

namespace Tambor.TurtlesTouch;

/// <summary>The game's link to the host: its videos, asked for under the game's own position name, and its share.</summary>
public sealed class TurtlesTouch() : RewardFacade<TurtlesTouch>(TurtlesGame.HostId, "zeriv")
{
    /// <summary>A share that fails, or that answers after the game has been left, grants nothing.</summary>
    public void Share(Action action)
    {
        var visit = Scenes.Active;
        MiniGameHost.Instance.Share(() =>
        {
            if (Scenes.Active == visit) action();
        });
    }
}
