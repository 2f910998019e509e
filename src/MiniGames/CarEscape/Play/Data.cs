namespace Tambor.DOZI;

/// <summary>
/// The game's music and sound switches, kept for the run only: the host seeds them at every start and is told of every
/// change. Nothing here writes to storage but <see cref="SaveFile"/>, which nothing calls.
/// </summary>
public static class Data
{
    public const string IS_FIRST_PLAYER = "IS_FIRST_PLAYER";

    sealed class Switches
    {
        public bool IsMuteEffect { get; set; }

        public bool IsMuteBGM { get; set; }

        public Action<bool>? OnEffect { get; set; }

        public Action<bool>? OnBgm { get; set; }
    }

    static Switches State => PerRun<Switches>.Value;

    public static bool IsMuteEffect => State.IsMuteEffect;

    public static bool IsMuteBGM => State.IsMuteBGM;

    /// <summary>Nothing ever switches it on.</summary>
    public static bool IsVibOn
    {
        get => false;
        set { }
    }

    public static bool IsFirstPlay
    {
        get => false;
        set { }
    }

    public static event Action<bool> onUpdateValueIsMuteEffect
    {
        add => State.OnEffect += value;
        remove => State.OnEffect -= value;
    }

    public static event Action<bool> onUpdateValueIsMuteBGM
    {
        add => State.OnBgm += value;
        remove => State.OnBgm -= value;
    }

    public static void SetMuteBGM(bool isMute)
    {
        DebugExtend.Log($"---BGVolume存数据->{isMute}");
        State.IsMuteBGM = isMute;
        State.OnBgm?.Invoke(isMute);
    }

    public static void SetMuteEffect(bool isMute)
    {
        DebugExtend.Log($"---FSXVolume存数据->{isMute}");
        State.IsMuteEffect = isMute;
        State.OnEffect?.Invoke(isMute);
    }

    /// <summary>Drops the listeners when the game is left; the switches keep their values.</summary>
    public static void Clean() => (State.OnEffect, State.OnBgm) = (null, null);

    public static void Save()
    {
    }

    public static void Lock(string keyName)
    {
    }

    public static void UnLock(string keyName)
    {
    }

    public static bool IsUnLock(string keyName) => false;

    /// <summary>Writes the whole of a text file named <paramref name="fileName"/> plus ".txt" into the packaged data folder; a name that would lead out of it is refused. Nothing calls it.</summary>
    public static bool SaveFile(string fileName, string json)
    {
        if (PackagedFiles.Write(fileName, ".txt", json)) return true;
        DebugExtend.LogError($"文件名不可用: {fileName}");
        return false;
    }

    /// <summary>The text of a packaged text file, or null when the name leads out of the game's data or there is none. Nothing calls it.</summary>
    public static string? ReadTxtFile(string fileName) => PackagedFiles.Read(fileName);
}
