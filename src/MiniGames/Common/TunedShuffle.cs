namespace Tambor.MiniGames;

/// <summary>
/// The shuffle that the crowd grid's tutorial and the umbrella queues' deals are tuned to: for each place from the first,
/// a partner drawn from all places but the last, swapped in when it is another. It is not uniform, and a list of two always
/// swaps; a list of one is left as it is, and draws nothing.
/// </summary>
public static class TunedShuffle
{
    /// <summary>Shuffles the list in place and returns it.</summary>
    public static List<T> Shuffle<T>(List<T> list, Dice dice)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = dice.Range(0, list.Count - 1);
            if (i != j) (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }
}
