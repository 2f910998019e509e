/*
 * Turns a failed disk call into the sentence that SaveFile logs and shows as its trouble. Of
 * serves failed writes, which SaveFile tries again later; Unreadable serves failed reads, after
 * which that SaveFile writes nothing more.
 */
namespace Tambor.Engine;

/// <summary>Why progress cannot reach the disk, in one short sentence that a player can act on.</summary>
static class SaveTrouble
{
    // The system's own numbers for these errors, which .NET passes on in the exception's HResult.
    public const int IsAFolder = 21;

    const int NoSpace = 28, ReadOnlyFileSystem = 30, QuotaExceeded = 122;
    /// <summary>
    /// Both literals exceed int.MaxValue, so unchecked wraps them to the negative values that
    /// HResult holds: 0x80070070 becomes -2147024784.
    /// </summary>
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>
    /// The file is the one the write had reached, save.tmp or its target. Unlisted errors keep the
    /// system's message, trimmed so that it ends in one full stop.
    /// </summary>
    public static string Of(Exception exception, string folder, string file) => exception switch
    {
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } =>
            "The disk is full: free some space, and it is saved again.",
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem } =>
            $"Tambor may not write in {folder}: make it writable, or start with another --data-dir.",
        IOException { HResult: IsAFolder } => $"{file} is a folder, not a file: move it out of {folder}.",
        IOException { HResult: PlainFile.NotPlain } => $"{file} is a link or a pipe, not a file: move it out of {folder}.",
        _ => $"{exception.Message.TrimEnd('.')}.",
    };

    /// <summary>
    /// The folder comes from the path itself.
    /// </summary>
    public static string Unreadable(string path, Exception exception) => exception switch
    {
        IOException { HResult: IsAFolder } => $"{Path.GetFileName(path)} is a folder, not a file: move it out of {Path.GetDirectoryName(path)}.",
        IOException { HResult: PlainFile.NotPlain } =>
            $"{Path.GetFileName(path)} is a link or a pipe, not a file, so nothing is saved: move it out of {Path.GetDirectoryName(path)}.",
        _ => $"{path} cannot be read ({exception.Message.TrimEnd('.')}), so it is left as it is and nothing is saved.",
    };
}
