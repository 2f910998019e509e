using Tambor.SBMGM;

namespace Tambor.Dev;

/// <summary>
/// A level played under the rules, with no scene: the dealt rows, each move and the new bottom row when the scene's
/// <see cref="RowRules.CallsForRow"/> calls for one, the score and the outcome by the scene's tests. The search and the
/// proof play it; the scene plays the same rules with real bodies.
/// </summary>
public sealed class RowPlay
{
    readonly Dice dice;
    readonly IReadOnlyList<int> lengths;

    public RowPlay(RowWell well, int level, IReadOnlyList<int> lengths, Dice dice)
    {
        (Well, Target, this.lengths, this.dice) = (well, RowWell.TargetScore(level), lengths, dice);
        for (var row = 0; row < RowDeal.RowsToGenerate; row++) Blocks.AddRange(RowDeal.Row(lengths, well.Width, dice, row));
        RowRules.Resolve(Blocks, well.Width);
    }

    public RowWell Well { get; }

    public int Target { get; }

    public List<RowBlock> Blocks { get; } = [];

    public int Score { get; private set; }

    /// <summary>Moves since the last new row.</summary>
    public int Moves { get; private set; }

    public bool IsWon => RowRules.IsWon(Score, Target, Blocks.Count);

    /// <summary>A block has reached the trigger above the top row.</summary>
    public bool IsLost => !IsWon && RowRules.Top(Blocks) >= Well.Rows;

    /// <summary>
    /// Drags a block toward a left edge, in half cells. A drag that a neighbour blocks still counts; one whose block clears
    /// with its row as it lands does not, as the block is gone before it can come to rest.
    /// </summary>
    public void Move(int index, int target2)
    {
        RowRules.Drag(Blocks, index, target2, Well.Width);
        var moved = Blocks[index];
        Score += RowWell.RowPoints * RowRules.Resolve(Blocks, Well.Width);
        if (IsWon || !Blocks.Contains(moved) || !RowRules.CallsForRow(++Moves)) return;
        Moves = 0;
        RowRules.Raise(Blocks, RowDeal.Row(lengths, Well.Width, dice));
        Score += RowWell.RowPoints * RowRules.Resolve(Blocks, Well.Width);
    }
}
