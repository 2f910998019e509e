/*
 * Checks that a saved flag reads only the texts True and False, reports other text to the
 * callback, and treats a missing key as false without a report.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

public sealed class SavedFlagTests
{
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("True", true, false)]
    [InlineData("False", false, false)]
    [InlineData("yes", false, true)]
    [InlineData("", false, true)]
    public void A_flag_reads_as_its_text_says_and_anything_else_is_no_and_told(string? saved, bool flag, bool told)
    {
        using var run = new Runtime(new RuntimeOptions());
        if (saved is not null) Storage.SetString("Game/FirstPlay", saved);
        var damaged = new List<string>();
        Assert.Equal(flag, SavedFlag.Read("Game/FirstPlay", damaged.Add));
        Assert.Equal(told ? [saved!] : [], damaged);

        // Writes the opposite of what was read, so the value left from before cannot satisfy the
        // check.
        SavedFlag.Write("Game/FirstPlay", !flag);
        Assert.Equal((!flag ? "True" : "False", !flag), (Storage.GetString("Game/FirstPlay"), SavedFlag.Read("Game/FirstPlay")));
    }
}
