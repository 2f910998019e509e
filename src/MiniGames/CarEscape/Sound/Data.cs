namespace Tambor.DOZI;

/// <summary>
/// The game's music and sound switches, kept for the run only: the host seeds them at every start and is told of every
/// change. Nothing here writes to storage but <see cref="SaveFile"/>, which nothing calls.
/// </summary>
public static class Data
{
    public const string IS_FIRST_PLAYER = "IS_FIRST_PLAYER";

    /// <summary>The folder of packaged data files, beside the program, which <see cref="SaveFile"/> writes into.</summary>
    public static string PackagedFolder => Path.Combine(AppContext.BaseDirectory, "data");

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

    /// <summary>
    /// Writes the whole of a text file named <paramref name="fileName"/> plus ".txt" into the packaged data folder. A name that would lead out of it (a path, a parent step, a root) is
    /// refused and nothing is written. Nothing calls it.
    /// </summary>
    public static bool SaveFile(string fileName, string json)
    {
        if (PathInFolder(fileName, ".txt") is not { } path)
        {
            DebugExtend.LogError($"文件名不可用: {fileName}");
            return false;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
        return true;
    }

    /// <summary>The text of a packaged text file, or null when the name leads out of the game's data or there is none. Nothing calls it.</summary>
    public static string? ReadTxtFile(string fileName)
    {
        if (PathInFolder(fileName, "") is not { } path || !File.Exists(path)) return null;
        return File.ReadAllText(path);
    }

    /// <summary>
    /// The full path of a plain file name inside the game's folder, or null for a name with a folder in it, a parent step, a
    /// root or a character that no file name may hold.
    /// </summary>
    public static string? PathInFolder(string fileName, string extension)
    {
        if (string.IsNullOrWhiteSpace(fileName) || fileName is "." or ".." || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || fileName.Contains('/') || fileName.Contains('\\') || Path.IsPathRooted(fileName))
        {
            return null;
        }

        var folder = Path.GetFullPath(PackagedFolder);
        var path = Path.GetFullPath(Path.Combine(folder, fileName + extension));
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }
}
