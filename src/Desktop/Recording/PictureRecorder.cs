using SkiaSharp;

namespace Tambor.Desktop;

/// <summary>
/// Reads every picture that the game ships and writes the drawings beside it, as the build's last step, so that the game
/// plays them back rather than reading SVG as it runs.
/// </summary>
static class PictureRecorder
{
    public static void Record(string path, TextWriter report)
    {
        var documents = new SortedDictionary<string, SKPicture?>(StringComparer.Ordinal);
        foreach (var picture in ShippedPictures.Find(report))
        {
            if (Document(picture, report) is { } document && !documents.ContainsKey(document)) documents[document] = SvgReader.Read(document);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        RecordedPictures.Write(path, documents);
        report.WriteLine($"{documents.Count} documents recorded in {path}.");
        foreach (var drawing in documents.Values) drawing?.Dispose();
    }

    /// <summary>Null for a bitmap or a model, and for a document that cannot be made, which the game logs when it draws it.</summary>
    static string? Document(Picture picture, TextWriter report)
    {
        try
        {
            return picture.Svg;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            report.WriteLine($"The picture {picture.Name} has no document: {exception.Message}");
            return null;
        }
    }
}
