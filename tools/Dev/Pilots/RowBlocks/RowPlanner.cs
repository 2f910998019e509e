using Tambor.SBMGM;

namespace Tambor.Dev;

/// <summary>One drag of the planner: the block, by its place on the board, and the left edge it is taken to, in half cells.</summary>
public readonly record struct RowMove(RowBlock Block, int Target2)
{
    public override string ToString() => $"{Block} to {Target2 / 2f}";
}

/// <summary>
/// A greedy player: of every drag of a block to a whole cell, the one whose board, once settled, has cleared the most rows,
/// then stands lowest with its rows fullest.
/// </summary>
public static class RowPlanner
{
    const float ClearedWeight = 1000, HeightWeight = 40, FullnessWeight = 1;

    public static RowMove? Plan(List<RowBlock> blocks, int width)
    {
        (RowMove Move, float Value)? best = null;
        for (var i = 0; i < blocks.Count; i++)
        {
            for (var target2 = 0; target2 <= 2 * (width - blocks[i].Length); target2 += 2)
            {
                if (target2 == blocks[i].Left2) continue;
                var board = new List<RowBlock>(blocks);
                if (!RowRules.Drag(board, i, target2, width)) continue;
                var value = ClearedWeight * RowRules.Resolve(board, width) + Value(board, width);
                if (best is null || value > best.Value.Value) best = (new RowMove(blocks[i], target2), value);
            }
        }

        return best?.Move;
    }

    /// <summary>A settled board is better the lower it stands and the nearer its rows are to full.</summary>
    static float Value(List<RowBlock> board, int width)
    {
        var value = -HeightWeight * (RowRules.Top(board) + 1);
        foreach (var row in board.GroupBy(block => block.Row))
        {
            var filled = row.Sum(block => block.Length);
            value += FullnessWeight * filled * filled / (float)width;
        }

        return value;
    }

    /// <summary>Plays a level under the rules to its end: the moves that win it, or null if it is lost.</summary>
    public static List<RowMove>? Play(RowPlay play, int mostMoves = 400)
    {
        var moves = new List<RowMove>();
        while (!play.IsWon)
        {
            if (play.IsLost || moves.Count == mostMoves) return null;
            var move = Plan(play.Blocks, play.Well.Width);
            if (move is not { } found) return null;
            moves.Add(found);
            play.Move(play.Blocks.IndexOf(found.Block), found.Target2);
        }

        return moves;
    }
}
