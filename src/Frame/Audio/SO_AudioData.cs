namespace Tambor;

/// <summary>The main game's table of sounds.</summary>
public sealed class SO_AudioData
{
    public const string Path = "Data/SO_Data/AudioData";

    public List<AudioItem> clip = [];
}
