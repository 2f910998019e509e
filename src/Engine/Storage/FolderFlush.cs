using System.Runtime.InteropServices;

namespace Tambor.Engine;

/// <summary>
/// Puts a folder's list of names on the disk. A rename is a change to the folder, and without this a power cut soon after
/// it can bring back the old file, or none, even though the new one's bytes were on the disk.
/// </summary>
static class FolderFlush
{
    const int ReadOnly = 0;

    public static void Of(string folder)
    {
        // Elsewhere a rename reaches the disk with the file's own flush, and a folder cannot be opened for one.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        var handle = Open(folder.Length == 0 ? "." : folder, ReadOnly);
        if (handle < 0) return;

        // Some file systems cannot flush a folder; the rename stands all the same.
        _ = Sync(handle);
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int handle);
}
