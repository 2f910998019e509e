namespace Tambor.Tests.Engine;

/// <summary>Files in memory, by name, on a disk that can be made to fail at a chosen step.</summary>
sealed class FakeDisk : IDisk
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public HashSet<string> Unreadable { get; } = [];

    /// <summary>Writes and renames that succeed before all fail, as on a full disk or after the process is killed.</summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    public int Writes { get; private set; }

    public byte[]? Read(string path) =>
        Unreadable.Contains(path) ? throw new UnauthorizedAccessException("Access denied.") : Files.GetValueOrDefault(path);

    public void Write(string path, byte[] bytes)
    {
        Writes++;
        if (StepsLeft == 0) Files[path] = bytes[..(bytes.Length / 2)];
        TakeStep();
        Files[path] = bytes;
    }

    public void Move(string from, string to)
    {
        TakeStep();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    public bool Exists(string path) => Files.ContainsKey(path);

    void TakeStep()
    {
        if (StepsLeft-- <= 0) throw new IOException("No space left on device.");
    }
}
