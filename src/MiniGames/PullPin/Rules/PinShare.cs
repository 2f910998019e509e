namespace Tambor.pinminigame;

/// <summary>
/// How many balls in the cup win, and the progress that it shows. The shares are judged on whole counts: a sum of
/// 100 ÷ count in floats misses exactly a fifth or nine tenths with some counts.
/// </summary>
public static class PinShare
{
    /// <summary>The first layout's levels (shown 1, 3, 5 …) need a fifth of the balls; the others more than nine tenths.</summary>
    public static bool IsWon(int inCup, int ballcount, int gamelevel) =>
        ballcount > 0 && (gamelevel % 2 == 0 ? inCup * 5 >= ballcount : inCup * 10 > ballcount * 9);

    /// <summary>The progress text, scaled so that the level's threshold reads 100%.</summary>
    public static string Text(int inCup, int ballcount, int gamelevel)
    {
        if (ballcount <= 0) return "0%";
        var shown = gamelevel % 2 == 0 ? inCup * 500.0 / ballcount : inCup * 1000.0 / (9.0 * ballcount);
        return shown > 100 ? "100%" : $"{Math.Round(shown, MidpointRounding.AwayFromZero):0}%";
    }
}
