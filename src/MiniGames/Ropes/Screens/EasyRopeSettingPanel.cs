using Tambor.MiniGames;

namespace Tambor.MiniGame_EasyRope;

/// <summary>The game's settings window: the facade's switches, the game's replay, and the way home that every button takes.</summary>
sealed class EasyRopeSettingPanel
{
    readonly FacadeSettingPanel window = new(EasyRope.Instance)
    {
        Replay = () => UIController.Instance.Replay(),
        Leave = () => UIController.Instance.GoHome(),
    };

    public Node Build() => window.Build().Named("EasyRopeSettingPanel");

    public void Open() => window.Open();
}
