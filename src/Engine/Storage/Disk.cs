namespace Tambor.Engine;

/// <summary>The real file system.</summary>
sealed class Disk : IDisk
{
    /// <summary>The system refused: the disk is full, read-only or failing, or the user lacks the right.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public byte[]? Read(string path)
    {
        // Reading a folder would fail as if it were a file that the user may not read, which would mislead.
        if (Directory.Exists(path)) throw new IOException($"{path} is a folder.", SaveTrouble.IsAFolder);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        FolderFlush.Of(Path.GetDirectoryName(to) ?? "");
    }

    public bool Exists(string path) => Path.Exists(path);
}
