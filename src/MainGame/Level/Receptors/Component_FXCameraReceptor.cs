/*
 * Hub events for a win or a re-sort booster switch on the camera and one effect, and a timer later
 * switches the camera and all three effects off together.
 */
namespace Tambor;

/// <summary>Plays the win's and the boosters' effects over the whole screen, and rests its camera in between.</summary>
public sealed class Component_FXCameraReceptor(Camera camera, Node gameWinVFX, Node refreshCarVFX, Node refreshPeopleVFX)
    : Component
{
    const float WinTime = 2, BoosterTime = 1.5f;

    Routine? hideTimer;

    protected override void OnCreate()
    {
        HideAll();
        EventMgr.Instance.AddEventListener(E_Event.GameWin, () => Play(gameWinVFX, WinTime), this);
        EventMgr.Instance.AddEventListener<E_RewardAd, object?>(E_Event.Enum_RewardAdCallback, Event_RewardAdCallback, this);
    }

    void Event_RewardAdCallback(E_RewardAd type, object? target)
    {
        // Other reward types play nothing.
        if (type == E_RewardAd.Tool_RefreshCar) Play(refreshCarVFX, BoosterTime);
        else if (type == E_RewardAd.Tool_RefreshPeopleGroup) Play(refreshPeopleVFX, BoosterTime);
    }

    void Play(Node effect, float seconds)
    {
        camera.Enabled = effect.Active = true;
        // Without this, an earlier effect's timer would cut the new one short; the earlier effect
        // now stays on until the new timer ends.
        hideTimer?.Stop();
        hideTimer = After(seconds, HideAll);
    }

    void HideAll() => camera.Enabled = gameWinVFX.Active = refreshCarVFX.Active = refreshPeopleVFX.Active = false;
}
