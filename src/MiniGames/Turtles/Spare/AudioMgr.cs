namespace Tambor.TurtlesTouch;

/// <summary>The game's sounds are the shared player's; this one's set-up is empty, and nothing calls it.</summary>
public static class AudioMgr
{
    public static void AudioInit()
    {
    }
}
