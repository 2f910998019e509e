namespace Tambor.Desktop;

/// <summary>
/// What tells one picture's document from another: its length and a 64-bit hash of its text. Any change to a document
/// changes its key, so that a recording made from an older one is never played for it.
/// </summary>
readonly record struct DocumentKey(ulong Hash, int Length) : IComparable<DocumentKey>
{
    const ulong Offset = 14695981039346656037, Prime = 1099511628211;

    /// <summary>Fowler–Noll–Vo over the UTF-16 units: the same on every machine and run, and needing no library.</summary>
    public static DocumentKey Of(string document)
    {
        var hash = Offset;
        foreach (var unit in document)
        {
            hash = (hash ^ (byte)unit) * Prime;
            hash = (hash ^ (byte)(unit >> 8)) * Prime;
        }

        return new DocumentKey(hash, document.Length);
    }

    public int CompareTo(DocumentKey other) => Hash != other.Hash ? Hash.CompareTo(other.Hash) : Length.CompareTo(other.Length);
}
