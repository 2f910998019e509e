namespace Tambor;

/// <summary>The saved sound, music and vibration switches. Exactly 1 counts as set.</summary>
public sealed class SettingData
{
    public int audioMute;
    public int musicMute;
    public int vibrate = 1;

    public void Init(SettingData data) => (audioMute, musicMute, vibrate) = (data.audioMute, data.musicMute, data.vibrate);

    /// <summary>Takes the stored switches, or stores these if there are none.</summary>
    public void Instantiate()
    {
        if (SavedRecord.Load(ConstData.SettingDataJson, SavedRecords.Default.SettingData) is { } stored) Init(stored);
        else SaveData();
    }

    /// <summary>Writes the record; it reaches the disk with the store's next flush.</summary>
    public void SaveData() => SavedRecord.Store(ConstData.SettingDataJson, this, SavedRecords.Default.SettingData);

    public void ClearData()
    {
        Init(new SettingData());
        SaveData();
    }
}
