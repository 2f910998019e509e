using System.Buffers.Binary;

namespace Tambor.Engine;

/// <summary>Reads the size of a PNG or JPEG file without decoding it.</summary>
static class BitmapHeader
{
    static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47];

    public static Vector2? SizeOf(ReadOnlySpan<byte> file)
    {
        if (file.Length >= 24 && file.StartsWith(PngSignature))
            return new Vector2(BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]));
        if (file is not [0xFF, 0xD8, ..]) return null;

        // A JPEG is a chain of segments, each a marker and a length; the start-of-frame segment holds the size.
        for (var at = 2; at + 9 <= file.Length && file[at] == 0xFF; at += 2 + Word(file, at + 2))
        {
            if (file[at + 1] is >= 0xC0 and <= 0xC3) return new Vector2(Word(file, at + 7), Word(file, at + 5));
        }

        return null;
    }

    static int Word(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadUInt16BigEndian(file[at..]);
}
