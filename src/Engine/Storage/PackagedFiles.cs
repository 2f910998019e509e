namespace Tambor.Engine;

/// <summary>
/// Text files in the folder of packaged data beside the program, by a plain file name: a name with a folder in it, a parent
/// step, a root or a character that no file name may hold leads out of the folder, and is refused.
/// </summary>
public static class PackagedFiles
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The full path of <paramref name="fileName"/> plus <paramref name="extension"/> in the folder, or null for a name that is refused.</summary>
    public static string? PathOf(string fileName, string extension)
    {
        if (string.IsNullOrWhiteSpace(fileName) || fileName is "." or ".." || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || fileName.Contains('/') || fileName.Contains('\\') || Path.IsPathRooted(fileName))
        {
            return null;
        }

        var folder = Path.GetFullPath(Folder);
        var path = Path.GetFullPath(Path.Combine(folder, fileName + extension));
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>Writes the whole file, making the folder if need be; false, and nothing written, for a name that is refused.</summary>
    public static bool Write(string fileName, string extension, string text)
    {
        if (PathOf(fileName, extension) is not { } path) return false;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return true;
    }

    /// <summary>The whole file, or null when its name is refused or there is none.</summary>
    public static string? Read(string fileName, string extension = "") =>
        PathOf(fileName, extension) is { } path && File.Exists(path) ? File.ReadAllText(path) : null;
}
