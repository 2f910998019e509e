/*
 * Checks that playing a recorded picture gives the same pixels as reading its SVG document, and
 * that recordings are passed over where they do not apply. A library built on
 * RecordedPictures.Empty has to read each document, which makes it the yardstick for one built on
 * recordings. Tests that need recordings of their own write them to the temporary file and open it
 * again, so they cover the file format too.
 */
using SkiaSharp;
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

public sealed class RecordedPicturesTests : IDisposable
{
    const string Halves = "<rect width='50' height='100' fill='#F0483E'/><rect x='50' width='50' height='100' fill='#2F80ED'/>";
    /// <summary>
    /// Bounds the bitmaps' longer side, which keeps hundreds of comparisons affordable.
    /// </summary>
    const int LargestSide = 256;

    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [LinuxFact]
    public void Every_shipped_picture_plays_back_to_the_pixels_of_its_document_read_anew()
    {
        var shipped = RecordedPictures.Shipped();
        var (played, read) = (new SvgLibrary(shipped), new SvgLibrary(RecordedPictures.Empty));
        var documents = new HashSet<string>();
        var faults = new List<string>();
        foreach (var picture in ShippedPictures.Find(TextWriter.Null))
        {
            // Pictures may share a document, so each is checked once and the set counts distinct
            // documents, as the comparison with shipped.Count needs.
            if (picture.Svg is not { } document || !documents.Add(document)) continue;
            if (!shipped.TryPlay(document, out var drawing)) faults.Add($"{picture.Name} has no recording");
            drawing?.Dispose();

            // Larger pictures shrink and smaller ones keep their size: 1024 by 512 becomes 256 by
            // 128. A very thin one could round down to nothing, as 2000 by 4 would, hence the
            // minimum of one pixel.
            var scale = MathF.Min(1, LargestSide / MathF.Max(picture.Size.X, picture.Size.Y));
            var (width, height) = (Math.Max(1, (int)(picture.Size.X * scale)), Math.Max(1, (int)(picture.Size.Y * scale)));
            using var fromRecording = played.Rasterise(picture, width, height, margin: 1);
            using var fromDocument = read.Rasterise(picture, width, height, margin: 1);
            if (!fromRecording.GetPixelSpan().SequenceEqual(fromDocument.GetPixelSpan())) faults.Add($"{picture.Name} draws otherwise");
        }

        // Without this, a search that found no pictures would pass.
        Assert.True(documents.Count > 300, $"Only {documents.Count} pictures were found.");
        // Missing recordings are already among the faults; equal counts also rule out recordings
        // left over from documents no longer shipped.
        Assert.Equal(documents.Count, shipped.Count);
        Assert.Empty(faults);
    }

    [LinuxFact]
    public void A_changed_document_is_read_anew_rather_than_played_from_the_old_recording()
    {
        var old = Picture.Draw("halves", 100, 100, Halves);
        // A null picture is stored as well, and TryPlay must still answer true for it, so that its
        // document counts as recorded.
        RecordedPictures.Write(file, new Dictionary<string, SKPicture?> { [old.Svg!] = SvgReader.Read(old.Svg!), ["<svg/>"] = null });
        var recordings = RecordedPictures.Open(file);
        // Name and size stay the same and only a colour changes, so a lookup that went by name
        // would play the old picture.
        var changed = Picture.Draw("halves", 100, 100, Halves.Replace("#2F80ED", "#35C26B", StringComparison.Ordinal));

        Assert.Equal((true, true, false), (recordings.TryPlay(old.Svg!, out _), recordings.TryPlay("<svg/>", out _), recordings.TryPlay(changed.Svg!, out _)));
        using var bitmap = new SvgLibrary(recordings).Rasterise(changed, 100, 100, margin: 0);
        // The point (75, 50) lies in the right half, the one whose colour changed.
        Assert.Equal(0xFF35C26Bu, (uint)bitmap.GetPixel(75, 50));
    }

    /// <summary>
    /// Open must answer with a Count of 0, not an exception, both for contents it cannot use and
    /// for a path where no file exists.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("TMBPIC01")]
    [InlineData("TMBPIC01\u0005\0\0\0")]
    [InlineData("TMBPIC01\0\0\0\u0080")]
    [InlineData("not a file of recordings at all")]
    public void A_missing_or_damaged_file_gives_no_recordings(string contents)
    {
        File.WriteAllText(file, contents);
        Assert.Equal(0, RecordedPictures.Open(file).Count);
        Assert.Equal(0, RecordedPictures.Open(file + ".absent").Count);
    }

    [LinuxFact]
    public void A_picture_read_for_want_of_a_recording_is_logged_once()
    {
        using var player = Headless.Bare();
        var art = new SvgLibrary(RecordedPictures.Empty);
        // Two separate pictures with the same name and document are drawn, and the report is then
        // asked for twice; neither repetition may add a second line.
        for (var copy = 0; copy < 2; copy++)
        {
            using var bitmap = art.Rasterise(Picture.Draw("made from data", 100, 100, Halves), 10, 10, margin: 0);
        }

        art.ReportUnrecorded();
        art.ReportUnrecorded();
        Assert.Single(player.Log.Lines, line => line.Contains("made from data", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first case has no stop at 0, the second none at 1, the third neither; the last has both,
    /// for comparison. A stop without an offset counts as 0.
    /// </summary>
    [Theory]
    [InlineData("linearGradient", "<stop offset='.5' stop-color='#fff'/><stop offset='1' stop-color='#2F80ED'/>")]
    [InlineData("linearGradient", "<stop stop-color='#fff'/><stop offset='50%' stop-color='#2F80ED' stop-opacity='.5'/>")]
    [InlineData("radialGradient", "<stop offset='.2' stop-color='#fff'/><stop offset='.6' stop-color='#2F80ED'/>")]
    [InlineData("radialGradient", "<stop offset='0' stop-color='#fff'/><stop offset='1' stop-color='#2F80ED'/>")]
    public void A_gradient_with_its_ends_left_out_plays_back_as_the_reader_draws_it(string kind, string stops)
    {
        var document = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><{kind} id="g">{stops}</{kind}><rect width="40" height="40" fill="url(#g)"/></svg>""";
        RecordedPictures.Write(file, new Dictionary<string, SKPicture?> { [document] = SvgReader.Read(document) });
        using var played = new SvgLibrary(RecordedPictures.Open(file)).Rasterise(new Picture("gradient", () => document), 40, 40, margin: 0);

        // The yardstick here comes straight from Svg.Skia, without SvgReader or SvgLibrary. View
        // box and bitmap are both 40 by 40, so it needs no scaling to match.
        using var svg = Svg.Skia.SKSvg.CreateFromSvg(document);
        using var read = TextureStore.NewBitmap(40, 40);
        using (var canvas = new SKCanvas(read)) canvas.DrawPicture(svg.Picture);
        Assert.True(played.GetPixelSpan().SequenceEqual(read.GetPixelSpan()));
    }
}
