namespace Tambor.Engine;

/// <summary>The folder with a player's save and log, held by one running copy at a time. Disposing it writes the save.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;
    readonly LogFile log;
    readonly SaveFile save;

    DataFolder(string folder, TextWriter terminal)
    {
        claim = Claim(folder);
        log = new LogFile(folder, terminal, TimeProvider.System);
        save = new SaveFile(folder, new Disk(), TimeProvider.System, log);
    }

    public KeyValueStore Store => save;

    public ILogSink Log => log;

    /// <summary>What opening a file gives when another process has it locked.</summary>
    static int LockedError => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Opens <paramref name="folder"/>, or else the user's own. Errors are also told to the terminal.</summary>
    /// <exception cref="DataFolderException">Another copy of the game has it, it cannot be locked, or the user has no folder.</exception>
    public static DataFolder Open(string? folder, TextWriter terminal) =>
        new(Path.GetFullPath(string.IsNullOrEmpty(folder) ? UsersFolder() : folder), terminal);

    public void Dispose()
    {
        save.Dispose();
        log.Dispose();
        claim.Dispose();
    }

    static string UsersFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } root
            ? Path.Combine(root, "Tambor")
            : throw new DataFolderException("This user has no home folder: name a place for the save with --data-dir.");

    /// <summary>
    /// The system drops the lock with the process, so a killed game leaves nothing stale behind. Without the lock a second
    /// copy could not be told apart from none, and the last of two to save would win, so a lock that cannot be taken is
    /// refused as one that is held.
    /// </summary>
    static FileStream Claim(string folder)
    {
        if (File.Exists(folder))
            throw new DataFolderException($"Tambor cannot keep its save in {folder}, which is a file: name a folder with --data-dir.");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == LockedError)
        {
            throw new DataFolderException($"Tambor is already running on {folder}: close it, or use another --data-dir.");
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            throw new DataFolderException(
                $"Tambor cannot lock {folder} for itself ({exception.Message.TrimEnd('.')}): make it a folder that you may "
                + "write in, or start with --data-dir naming one.");
        }
    }
}
