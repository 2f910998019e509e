/*
 * Checks what SvgLibrary keeps and what it lets go: a picture must outlive the document it was
 * read from, and disposal must end the reading ahead.
 */
using SkiaSharp;
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

public sealed class SvgLibraryTests
{
    [LinuxFact]
    public void A_picture_still_draws_once_the_document_it_was_read_from_is_gone()
    {
        var art = new SvgLibrary();
        var picture = Picture.Draw("halves", 100, 100,
            "<rect width='50' height='100' fill='#F0483E'/><rect x='50' width='50' height='100' fill='#2F80ED'/>");
        string Drawn()
        {
            using var bitmap = art.Rasterise(picture, 120, 120, 4);
            // The margin of 4 on both sides makes 120 into 128. The samples at 34 and 94 fall in
            // the left and right halves, which meet at 64, and x = 1 lies in the clear margin.
            return $"{bitmap.Width} {At(bitmap, 4 + 30)} {At(bitmap, 4 + 90)} {bitmap.GetPixel(1, 60).Alpha}";
        }

        var first = Drawn();
        // Collecting and running finalizers between two drawings frees native memory that the
        // picture uses but nothing holds.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(("128 #F0483E #2F80ED 0", first), (Drawn(), first));
    }

    [LinuxFact]
    public void Once_disposed_it_drops_what_it_was_to_read_ahead_and_has_finished_what_it_was_reading()
    {
        var art = new SvgLibrary(RecordedPictures.Empty);
        var pictures = Enumerable.Range(1, 200).Select(width => Picture.Draw($"bar {width}", 200, 10, $"<rect width='{width}' height='10'/>")).ToArray();
        foreach (var picture in pictures) art.Prepare(picture);
        art.Dispose();
        // Asking again after disposal must start nothing, or the count taken next could still
        // grow.
        art.Prepare(pictures[^1]);
        var read = pictures.Count(art.IsRead);

        // Reading all of them takes far longer than this, and a read left running would end meanwhile.
        Thread.Sleep(300);
        Assert.Equal((read, true), (pictures.Count(art.IsRead), read < pictures.Length));
    }

    static string At(SKBitmap bitmap, int x) => $"#{(uint)bitmap.GetPixel(x, 60) & 0xFFFFFF:X6}";
}
