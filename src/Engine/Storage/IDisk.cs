namespace Tambor.Engine;

/// <summary>The file operations that saving rests on, so that tests can fail or cut short each of them.</summary>
interface IDisk
{
    /// <summary>Null only when there is no such file; one that cannot be read throws.</summary>
    byte[]? Read(string path);

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one step, over whatever is there, and returns once the new name is on the disk itself.</summary>
    void Move(string from, string to);

    bool Exists(string path);
}
