using Microsoft.Win32.SafeHandles;

namespace Tambor.Engine;

/// <summary>The folder with a player's save and log, held by one running copy at a time. Disposing it writes the save.</summary>
public sealed class DataFolder : IDisposable
{
    readonly SafeFileHandle? folderClaim;
    readonly FileStream claim;
    readonly LogFile log;
    readonly SaveFile save;

    DataFolder(string folder, TextWriter terminal)
    {
        (folderClaim, claim) = Claim(folder);
        log = new LogFile(folder, terminal, TimeProvider.System);
        save = new SaveFile(folder, new Disk(), TimeProvider.System, log);
    }

    public KeyValueStore Store => save;

    public ILogSink Log => log;

    /// <summary>What opening a file gives when another process has it locked.</summary>
    static int LockedError => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Opens <paramref name="folder"/>, or else the user's own. Errors are also told to the terminal.</summary>
    /// <exception cref="DataFolderException">
    /// Another copy of the game has it, it cannot be locked, it is a file or a link to no folder, or the user has no folder.
    /// </exception>
    public static DataFolder Open(string? folder, TextWriter terminal) =>
        new(Followed(Path.GetFullPath(string.IsNullOrEmpty(folder) ? UsersFolder() : folder)), terminal);

    public void Dispose()
    {
        save.Dispose();
        log.Dispose();
        claim.Dispose();
        folderClaim?.Dispose();
    }

    static string UsersFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } root
            ? Path.Combine(root, "Tambor")
            : throw new DataFolderException("This user has no home folder: name a place for the save with --data-dir.");

    /// <summary>
    /// A folder reached through a link is the one that the player chose, so the link is followed, once, at the start: from
    /// then on the game uses the folder that it led to, even if the link changes. The files in it are never followed.
    /// </summary>
    static string Followed(string folder)
    {
        var link = new DirectoryInfo(folder);
        if (link.LinkTarget is null) return folder;
        FileSystemInfo? target;
        try
        {
            target = link.ResolveLinkTarget(returnFinalTarget: true);
        }
        catch (IOException exception)
        {
            throw new DataFolderException(
                $"Tambor cannot keep its save in {folder}, a link that leads to no folder ({exception.Message.TrimEnd('.')}): "
                + "name a folder with --data-dir.");
        }

        if (target is null || Directory.Exists(target.FullName)) return target?.FullName ?? folder;
        throw new DataFolderException(File.Exists(target.FullName)
            ? $"Tambor cannot keep its save in {folder}, which is a link to the file {target.FullName}: name a folder with --data-dir."
            : $"Tambor cannot keep its save in {folder}, which is a link to nothing ({target.FullName} does not exist): make it "
                + "lead to a folder, or name one with --data-dir.");
    }

    /// <summary>
    /// The system drops the lock with the process, so a killed game leaves nothing stale behind. Without the lock a second
    /// copy could not be told apart from none, and the last of two to save would win, so a lock that cannot be taken is
    /// refused as one that is held. The lock is on the folder itself where the system allows, so that deleting the lock
    /// file cannot let a second copy in; the file stays for the systems that lock only files.
    /// </summary>
    static (SafeFileHandle? Folder, FileStream File) Claim(string folder)
    {
        if (File.Exists(folder))
            throw new DataFolderException($"Tambor cannot keep its save in {folder}, which is a file: name a folder with --data-dir.");
        var lockFile = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            var held = PlainFile.LockFolder(folder);
            try
            {
                return (held, held is null
                    ? new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None)
                    : PlainFile.Open(lockFile, FileMode.OpenOrCreate));
            }
            catch
            {
                held?.Dispose();
                throw;
            }
        }
        catch (IOException exception) when (exception.HResult == LockedError)
        {
            throw new DataFolderException($"Tambor is already running on {folder}: close it, or use another --data-dir.");
        }
        catch (IOException exception) when (exception.HResult == PlainFile.NotPlain)
        {
            throw new DataFolderException(
                $"Tambor cannot lock {folder} for itself: {lockFile} is a link or a pipe, not a file. Remove it, or start with "
                + "--data-dir naming another folder.");
        }
        catch (IOException exception) when (exception.HResult == SaveTrouble.IsAFolder)
        {
            throw new DataFolderException(
                $"Tambor cannot lock {folder} for itself: {lockFile} is a folder, not a file. Move it out of the folder, or start "
                + "with --data-dir naming another.");
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            throw new DataFolderException(
                $"Tambor cannot lock {folder} for itself ({exception.Message.TrimEnd('.')}): make it a folder that you may "
                + "write in, or start with --data-dir naming one.");
        }
    }
}
