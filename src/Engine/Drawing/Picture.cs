using System.Text.RegularExpressions;

namespace Tambor.Engine;

/// <summary>
/// Flat art: SVG, which the back end draws at its real pixel size, or a downloaded bitmap. It never changes and the back
/// end caches by identity, so make each one once and keep it, as a rule in a static readonly field.
/// </summary>
public sealed partial class Picture
{
    /// <summary>
    /// The largest bitmap from outside that is decoded, on a side and in all: a few bytes that claim a huge size would
    /// otherwise cost gigabytes. Nothing the game shows needs more than a screen's worth.
    /// </summary>
    public const int LargestSide = 4096, MostPixels = 8 << 20;
    readonly Lazy<string>? svg;
    readonly Lazy<Mesh>? model;
    readonly Lazy<Vector2> size;

    /// <summary>A whole SVG document with a view box, made when first needed.</summary>
    public Picture(string name, Func<string> document)
    {
        Name = name;
        svg = new Lazy<string>(document);
        size = new Lazy<Vector2>(() => ViewBoxSize(name, svg.Value));
    }

    /// <summary>A PNG or JPEG file's bytes. One that cannot be decoded draws nothing.</summary>
    public Picture(string name, byte[] encoded)
    {
        Name = name;
        Encoded = encoded;
        size = new Lazy<Vector2>(BitmapHeader.SizeOf(encoded) ?? Vector2.One);
    }

    /// <summary>A <see cref="Portrait"/>, which reaches the back end as a mesh.</summary>
    internal Picture(string name, Lazy<Mesh> model)
    {
        Name = name;
        this.model = model;
        size = new Lazy<Vector2>(() => (model.Value.Max - model.Value.Min).XY);
    }

    public string Name { get; }

    public string? Svg => svg?.Value;

    public byte[]? Encoded { get; }

    /// <summary>The size of its view box, or a bitmap's in pixels.</summary>
    public Vector2 Size => size.Value;

    /// <summary>Above 0 it is sliced: a rim this wide keeps its size, one unit to a unit, and the middle stretches.</summary>
    public float Border { get; init; }

    internal Mesh? Model => model?.Value;

    /// <summary>A picture from the elements inside an SVG document of this size.</summary>
    public static Picture Draw(string name, float width, float height, string elements, float border = 0) =>
        new(name, () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{elements}</svg>""")
        {
            Border = border,
        };

    /// <summary>A picture from bytes of unknown origin; null unless they begin like a PNG or JPEG file of a sane size.</summary>
    public static Picture? FromFile(string name, byte[] file) => FaultIn(file) is null ? new Picture(name, file) : null;

    /// <summary>Why bytes of unknown origin may not be decoded as a picture, read from the header alone; null if they may.</summary>
    public static string? FaultIn(ReadOnlySpan<byte> file) => BitmapHeader.SizeOf(file) switch
    {
        not { X: > 0, Y: > 0 } => "The download is not a picture.",
        Vector2 size when size.X > LargestSide || size.Y > LargestSide || size.X * size.Y > MostPixels =>
            $"The picture claims {size.X}×{size.Y} pixels, more than a picture from outside may have, so it is not loaded.",
        _ => null,
    };

    public override string ToString() => Name;

    static Vector2 ViewBoxSize(string name, string document) => ViewBox().Match(document) is { Success: true } match
        ? new Vector2(float.Parse(match.Groups[1].ValueSpan), float.Parse(match.Groups[2].ValueSpan))
        : throw new InvalidDataException($"The picture {name} has no view box.");

    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
