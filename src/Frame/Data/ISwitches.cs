namespace Tambor;

/// <summary>The player's three switches, each true when on.</summary>
public interface ISwitches
{
    bool MusicToggle { get; set; }

    bool SoundToggle { get; set; }

    bool VibrateToggle { get; set; }
}
