using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tambor.Engine;

/// <summary>
/// Opens a file of the data folder only if it is a plain file of the folder's own. A link planted in its place would send
/// what the game writes, or reads, to a file elsewhere, and a pipe would hang the game on opening it; both are refused
/// with an <see cref="IOException"/> of <see cref="NotPlain"/>, and the link's target is never touched. A file to append
/// to must also have no other name: a hard link is the same file under a second name, which may be outside the folder,
/// and it is refused with <see cref="Linked"/>.
/// </summary>
static class PlainFile
{
    /// <summary>The exception's HResult when the name is a link, a pipe, a device or a folder.</summary>
    public const int NotPlain = 0x7A6D0001;

    /// <summary>The exception's HResult when a file to append to has more than one name.</summary>
    public const int Linked = 0x7A6D0002;

    const int Readable = 0x1B6;
    const int LockExclusive = 2, LockNonBlocking = 4;

    static bool IsPosix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <param name="mode">
    /// Open to read, OpenOrCreate to hold it without reading or writing, Append to write at the end, or CreateNew, which
    /// fails if anything has the name.
    /// </param>
    public static FileStream Open(string path, FileMode mode)
    {
        var access = mode is FileMode.Open or FileMode.OpenOrCreate ? FileAccess.Read : FileAccess.Write;
        if (!IsPosix) return Checked(Elsewhere(path, mode, access), path, mode);

        var handle = new SafeFileHandle(OpenFile(path, Flags.Of(mode), Readable), ownsHandle: true);
        if (handle.IsInvalid) throw Failure(Marshal.GetLastPInvokeError(), path);
        try
        {
            var file = new FileStream(handle, access, bufferSize: 0);
            if (!file.CanSeek || File.GetAttributes(handle).HasFlag(FileAttributes.Directory)) throw NotPlainFile(path);
            if (mode == FileMode.Append) file.Seek(0, SeekOrigin.End);
            return Checked(file, path, mode);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Takes the system's lock on a folder, which holds until the handle is closed or the process ends, whatever is deleted
    /// in the folder meanwhile. Null where the system offers none; throws <see cref="IOException"/> when it is taken.
    /// </summary>
    public static SafeFileHandle? LockFolder(string folder)
    {
        if (!IsPosix) return null;
        var handle = new SafeFileHandle(OpenFile(folder, Flags.Directory, 0), ownsHandle: true);
        if (handle.IsInvalid) throw Failure(Marshal.GetLastPInvokeError(), folder);
        if (Flock(handle, LockExclusive | LockNonBlocking) == 0) return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw Failure(error, folder);
    }

    public static IOException NotPlainFile(string path) => new(
        $"{Path.GetFileName(path)} is not a plain file but a link, a pipe or a folder, so it is not opened", NotPlain);

    /// <summary>Closes and refuses a file to append to that has another name besides.</summary>
    static FileStream Checked(FileStream file, string path, FileMode mode)
    {
        if (mode != FileMode.Append || Names.Of(file.SafeFileHandle, path) <= 1) return file;
        file.Dispose();
        throw new IOException(
            $"{Path.GetFileName(path)} is a second name of a file that may be elsewhere (a hard link)", Linked);
    }

    /// <summary>Without links: a link is refused by its name alone, so nothing is left to check between look and use.</summary>
    static FileStream Elsewhere(string path, FileMode mode, FileAccess access)
    {
        if (new FileInfo(path).LinkTarget is not null) throw NotPlainFile(path);
        return new FileStream(path, mode, access, FileShare.Read, bufferSize: 0);
    }

    static IOException Failure(int error, string path) => error switch
    {
        2 => new FileNotFoundException($"{path} does not exist.", path),
        // Not permitted, as in a folder that the system keeps from any change, or not allowed to this user.
        1 or 13 => throw new UnauthorizedAccessException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}."),
        _ when error == Flags.LinkError || error == Flags.NoReader => NotPlainFile(path),
        _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    static extern int Flock(SafeFileHandle handle, int operation);

    /// <summary>The system's open flags, which differ between systems and, for links, between processors.</summary>
    static class Flags
    {
        static bool IsMac => OperatingSystem.IsMacOS();

        static bool IsArm => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

        public static int LinkError => IsMac ? 62 : 40;

        /// <summary>What opening a pipe to write gives when nothing reads it.</summary>
        public static int NoReader => 6;

        public static int Directory => ReadOnly | CloseOnExec | NoFollow | (IsMac ? 0x100000 : IsArm ? 0x4000 : 0x10000);

        static int ReadOnly => 0;

        static int WriteOnly => 1;

        static int Create => IsMac ? 0x200 : 0x40;

        static int Exclusive => IsMac ? 0x800 : 0x80;

        static int NonBlocking => IsMac ? 0x4 : 0x800;

        static int NoFollow => IsMac ? 0x100 : IsArm ? 0x8000 : 0x20000;

        static int CloseOnExec => IsMac ? 0x1000000 : 0x80000;

        public static int Of(FileMode mode) => NoFollow | NonBlocking | CloseOnExec | mode switch
        {
            FileMode.Open => ReadOnly,
            FileMode.OpenOrCreate => ReadOnly | Create,
            FileMode.Append => WriteOnly | Create,
            FileMode.CreateNew => WriteOnly | Create | Exclusive,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "Only Open, OpenOrCreate, Append and CreateNew are kept plain."),
        };
    }

    /// <summary>How many names an open file has in its file system, asked of each system in its own way.</summary>
    static class Names
    {
        const int EmptyPath = 0x1000, LinkCount = 0x4;

        public static long Of(SafeFileHandle file, string path)
        {
            var status = new byte[256];
            if (OperatingSystem.IsLinux())
            {
                // statx lays its answer out alike on every processor, unlike stat.
                if (StatX(file, "", EmptyPath, LinkCount, status) != 0) throw Failure(Marshal.GetLastPInvokeError(), path);
                return BitConverter.ToUInt32(status, 16);
            }

            if (OperatingSystem.IsMacOS())
            {
                var failed = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? StatMacIntel(file, status) : StatMac(file, status);
                if (failed != 0) throw Failure(Marshal.GetLastPInvokeError(), path);
                return BitConverter.ToUInt16(status, 6);
            }

            if (!FileInformation(file, status)) throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
            return BitConverter.ToUInt32(status, 40);
        }

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        static extern int StatX(SafeFileHandle file, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] status);

        [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
        static extern int StatMac(SafeFileHandle file, [Out] byte[] status);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        static extern int StatMacIntel(SafeFileHandle file, [Out] byte[] status);

        [DllImport("kernel32", EntryPoint = "GetFileInformationByHandle", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        static extern bool FileInformation(SafeFileHandle file, [Out] byte[] information);
    }
}
