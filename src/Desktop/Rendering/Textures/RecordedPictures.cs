using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>
/// The drawings of the game's own pictures, recorded when the game was built and shipped beside it, so that drawing them
/// needs no SVG reader. Only the index is held; a drawing is read from the file when it is first asked for.
/// </summary>
sealed class RecordedPictures
{
    /// <summary>The file, next to the game's assemblies.</summary>
    public const string FileName = "pictures.rec";

    // A version in the mark: a file written by another build of the format is not read at all.
    static readonly byte[] Mark = "TMBPIC01"u8.ToArray();

    readonly SafeFileHandle? file;
    readonly DocumentKey[] keys;
    readonly long[] offsets;
    readonly int[] sizes;

    RecordedPictures(SafeFileHandle? file, DocumentKey[] keys, long[] offsets, int[] sizes)
    {
        this.file = file;
        this.keys = keys;
        this.offsets = offsets;
        this.sizes = sizes;
    }

    /// <summary>None: every picture is read from its document.</summary>
    public static RecordedPictures Empty { get; } = new(null, [], [], []);

    public int Count => keys.Length;

    /// <summary>The file shipped beside the game, or <see cref="Empty"/> if there is none or it cannot be read.</summary>
    public static RecordedPictures Shipped() =>
        Open(Path.Combine(Path.GetDirectoryName(typeof(RecordedPictures).Assembly.Location) ?? AppContext.BaseDirectory, FileName));

    /// <summary>The recordings in a file, or <see cref="Empty"/> if there is none or it is not one.</summary>
    public static RecordedPictures Open(string path)
    {
        if (!File.Exists(path)) return Empty;
        var file = File.OpenHandle(path);
        try
        {
            var head = new byte[Mark.Length + sizeof(int)];
            if (RandomAccess.Read(file, head, 0) != head.Length || !head.AsSpan(0, Mark.Length).SequenceEqual(Mark)) return Closed(file);
            var count = BitConverter.ToInt32(head, Mark.Length);
            if (count < 0 || (long)count * EntrySize > RandomAccess.GetLength(file) - head.Length) return Closed(file);
            var index = new byte[count * EntrySize];
            if (RandomAccess.Read(file, index, head.Length) != index.Length) return Closed(file);

            var (keys, offsets, sizes) = (new DocumentKey[count], new long[count], new int[count]);
            var reader = new BinaryReader(new MemoryStream(index));
            for (var i = 0; i < count; i++)
            {
                keys[i] = new DocumentKey(reader.ReadUInt64(), reader.ReadInt32());
                (offsets[i], sizes[i]) = (reader.ReadInt64(), reader.ReadInt32());
            }

            return new RecordedPictures(file, keys, offsets, sizes);
        }
        catch (IOException)
        {
            return Closed(file);
        }
    }

    /// <summary>
    /// True with the drawing, or with null for a document that draws nothing, when the document was recorded; any
    /// thread may ask.
    /// </summary>
    public bool TryPlay(string document, out SKPicture? drawing)
    {
        drawing = null;
        var at = Array.BinarySearch(keys, DocumentKey.Of(document));
        if (at < 0) return false;
        if (sizes[at] == 0) return true;

        var bytes = new byte[sizes[at]];
        if (RandomAccess.Read(file!, bytes, offsets[at]) != bytes.Length) return false;
        drawing = SKPicture.Deserialize(bytes);
        return drawing is not null;
    }

    /// <summary>Writes recordings, given by document, in an order that depends only on the documents.</summary>
    public static void Write(string path, IReadOnlyDictionary<string, SKPicture?> drawings)
    {
        var entries = drawings.Select(pair => (Key: DocumentKey.Of(pair.Key), Bytes: Serialised(pair.Value)))
            .OrderBy(entry => entry.Key).ToList();
        for (var i = 1; i < entries.Count; i++)
        {
            if (entries[i].Key == entries[i - 1].Key) throw new InvalidDataException("Two pictures' documents have the same key.");
        }

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(Mark);
        writer.Write(entries.Count);
        long offset = Mark.Length + sizeof(int) + entries.Count * EntrySize;
        foreach (var (key, bytes) in entries)
        {
            writer.Write(key.Hash);
            writer.Write(key.Length);
            writer.Write(offset);
            writer.Write(bytes.Length);
            offset += bytes.Length;
        }

        foreach (var (_, bytes) in entries) writer.Write(bytes);
    }

    const int EntrySize = sizeof(ulong) + sizeof(int) + sizeof(long) + sizeof(int);

    static byte[] Serialised(SKPicture? drawing)
    {
        if (drawing is null) return [];
        using var data = drawing.Serialize();
        return data.ToArray();
    }

    static RecordedPictures Closed(SafeFileHandle file)
    {
        file.Dispose();
        return Empty;
    }
}
