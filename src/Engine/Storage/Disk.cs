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
            using var file = PlainFile.Open(path, FileMode.Open);
            var bytes = new MemoryStream();
            file.CopyTo(bytes);
            return bytes.ToArray();
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whatever has the name goes first, so that a link left there is removed rather than written through.</summary>
    public void Write(string path, byte[] bytes)
    {
        // Deleting a folder fails as if the user may not write there, which would mislead.
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            throw new IOException($"{path} is a folder.", SaveTrouble.IsAFolder);
        File.Delete(path);
        using var file = PlainFile.Open(path, FileMode.CreateNew);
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
