using System.Text;

namespace Tambor.Tests.Platform;

public sealed class LoggedTextTests
{
    [Theory]
    [InlineData("{\"msg\":\"成功\"}", "{\"msg\":\"成功\"}")]
    [InlineData("ok\n2026-01-01 Error forged line", @"ok\u000A2026-01-01 Error forged line")]
    [InlineData("a\0b\u001B[31m\u202Eevil", @"a\u0000b\u001B[31m\u202Eevil")]
    [InlineData(@"C:\path", @"C:\\path")]
    [InlineData("\ud83d\ude8c 车", "🚌 车")]
    public void Outside_text_is_logged_as_one_printable_line(string text, string logged) =>
        Assert.Equal(logged, LoggedText.Of(WebAnswer.Of(text)));

    [Fact]
    public void A_garbage_answer_is_escaped_and_cut_short()
    {
        var garbage = new byte[1 << 20];
        // The fixed seed gives the same megabyte on each run.
        new Random(1).NextBytes(garbage);
        var logged = LoggedText.Of(new WebAnswer(garbage));
        // The extra 40 characters leave room for the closing note after the cut.
        Assert.InRange(logged.Length, LoggedText.Longest, LoggedText.Longest + 40);
        Assert.EndsWith(" characters)", logged);
        // EnumerateRunes yields U+FFFD for half a surrogate pair, so this also catches a cut
        // through the middle of one.
        Assert.All(logged.EnumerateRunes(), rune => Assert.False(Rune.IsControl(rune) || rune.Value == 0xFFFD));
    }
}
