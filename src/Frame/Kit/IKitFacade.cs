namespace Tambor.Kit;

/// <summary>What the kit needs of a game's link to the host, which lives in a higher layer.</summary>
public interface IKitFacade : ISwitches
{
    void ShowRewardVideo(Action? reward, Action? fail = null);

    void BackToMain();
}
