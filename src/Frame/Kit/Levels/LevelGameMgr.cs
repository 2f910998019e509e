/*
 * Connects a level to its game's event hub and to the host. OnStart adds the listeners and begins
 * the first level; from then on a PlayAD event goes to RequestReward, and the answer returns
 * through the hub as OnADSuccess or OnADKill. On the way out the level is closed before the hub is
 * cleared.
 */
namespace Tambor.Kit;

/// <summary>Runs a game of one <see cref="KitLevelMgr{TEvent, TAd}"/>, and answers its advert requests.</summary>
public abstract class LevelGameMgr<TEvent, TAd>(IKitFacade facade, KitDataMgr data, KitLevelMgr<TEvent, TAd> level)
    : KitGameMgr(facade, data) where TEvent : struct, Enum where TAd : struct, Enum
{
    static KitHub<TEvent> Events => KitHub<TEvent>.Instance;

    public override void Go() => level.Instantiate();

    public override void CloseGame() => level.Close();

    protected override void OnStart()
    {
        Events.AddEventListener<TAd, object?[]>(LevelEvents<TEvent>.PlayAD, OnPlayAD, this);
        Events.AddEventListener(LevelEvents<TEvent>.BackMainScene, OnBackMainScene, this);
        if (KitFXCameraReceptor.Existing is { } effects)
            Events.AddEventListener<E_KitLevelState>(LevelEvents<TEvent>.LevelStateChange, effects.ListenLevelState, effects);
        // Comes last, so that the listeners above hear the level's first state, Init.
        Go();
    }

    protected sealed override void ClearEvents() => Events.Clear();

    /// <summary>Obtains a reward: from the host's video, unless the game has another way.</summary>
    protected virtual void RequestReward(Action granted, Action refused) => Facade.ShowRewardVideo(granted, refused);

    /// <summary>
    /// The answer repeats the request's reason and arguments, so a granted reason 0 reaches the
    /// level as its revive.
    /// </summary>
    void OnPlayAD(TAd adType, object?[] args) => RequestReward(
        () => Events.EventTrigger(LevelEvents<TEvent>.OnADSuccess, adType, args),
        () => Events.EventTrigger(LevelEvents<TEvent>.OnADKill, adType, args));
}
