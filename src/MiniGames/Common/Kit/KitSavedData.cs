namespace Tambor.Kit;

/// <summary>A kit game's scene-wide holder of its tables, whose saved level and first-play flag are its facade's values.</summary>
public abstract class KitSavedData<TSelf>(KitDataMgr data) : SceneSingleton<TSelf> where TSelf : KitSavedData<TSelf>
{
    /// <summary>Read as the first when it is missing or below it.</summary>
    public int Level
    {
        get => data.Level;
        set => data.Level = value;
    }

    public bool IsFirstPlay
    {
        get => data.IsFirstPlay;
        set => data.IsFirstPlay = value;
    }
}
