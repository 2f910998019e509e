namespace Tambor.Kit;

/// <summary>How a game of the scene kit joins the host for a visit, its sound following the player's saved switches.</summary>
public static class KitWiring
{
    /// <summary>The kit sound's two flags, 1 for muted, as the bridge's switches stand.</summary>
    public static (int AudioMute, int MusicMute) Mutes(MiniGameBridge bridge) => (bridge.SoundToggle ? 0 : 1, bridge.MusicToggle ? 0 : 1);

    /// <summary>
    /// Videos that tell the game of a failure too, the analytics points and the shared switches; then the scene's kit sound
    /// takes the saved mutes and starts its song.
    /// </summary>
    public static HostWiring KitGame(this HostWiring host, MiniGameBridge bridge)
    {
        host.VideoOrFailure(bridge).Analytics(bridge).Switches(bridge, logged: true);
        if (Scenes.Find<IKitAudio>() is not { } audio) return host;
        var (audioMute, musicMute) = Mutes(bridge);
        audio.Init(audioMute, musicMute);
        return host;
    }

    /// <summary>The shared switches alone, and the scene's kit sound set to them, its song left playing as it was.</summary>
    public static HostWiring KitSwitches(this HostWiring host, MiniGameBridge bridge)
    {
        host.Switches(bridge);
        if (Scenes.Find<IKitAudio>() is not { } audio) return host;
        var (audioMute, musicMute) = Mutes(bridge);
        audio.Mute(audioMute, musicMute);
        return host;
    }
}
