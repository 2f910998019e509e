using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>Runs a game of one <see cref="KitLevelMgr{TEvent, TAd}"/>, and answers its advert requests.</summary>
public abstract class LevelGameMgr<TEvent, TAd>(MiniGameBridge facade, KitDataMgr data, KitLevelMgr<TEvent, TAd> level,
    IKitAudio? sound = null) : KitGameMgr(facade, data, sound) where TEvent : struct, Enum where TAd : struct, Enum
{
    public sealed override LevelGame Game => level;

    static KitHub<TEvent> Events => KitHub<TEvent>.Instance;

    LevelEvents<TEvent> Named => level.LevelEvents;

    protected override void OnStart()
    {
        StartSound();
        Events.AddEventListener<TAd, object?[]>(Named.PlayAD, OnPlayAD, this);
        Events.AddEventListener(Named.BackMainScene, OnBackMainScene, this);
        if (KitFXCameraReceptor.Existing is { } effects)
            Events.AddEventListener<E_KitLevelState>(Named.LevelStateChange, effects.ListenLevelState, effects);
        Go();
    }

    protected sealed override void ClearEvents() => Events.Clear();

    /// <summary>Obtains a reward: from the host's video, unless the game has another way.</summary>
    protected virtual void RequestReward(Action granted, Action refused) => Facade.ShowRewardVideo(granted, refused);

    void OnPlayAD(TAd adType, object?[] args) => RequestReward(
        () => Events.EventTrigger(Named.OnADSuccess, adType, args),
        () => Events.EventTrigger(Named.OnADKill, adType, args));
}
