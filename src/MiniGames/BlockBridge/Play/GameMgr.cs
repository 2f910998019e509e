using Tambor.Kit;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>Starts and closes the game. It asks for no advert: a request is granted at once.</summary>
sealed class GameMgr(LevelMgr level, KitAudioMgr<E_Audio> audio) : LevelGameMgr<E_Event, E_AD>(ClearCubeGoBridge.Instance, ClearCubeGoBridge.Data, level)
{
    public override void Play(KitCue cue) => audio.Play(cue);

    /// <summary>
    /// The sound starts from the facade's switches, not unmuted, so that the settings panel shows, and writes back, what the
    /// player chose; the host sets them again once it has wired the visit.
    /// </summary>
    protected override void OnStart()
    {
        var (audioMute, musicMute) = KitWiring.Mutes(ClearCubeGoBridge.Instance);
        audio.Init(audioMute, musicMute);
        base.OnStart();
    }

    protected override void RequestReward(Action granted, Action refused) => granted();
}
