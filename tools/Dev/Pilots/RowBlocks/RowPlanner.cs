using Tambor.SBMGM;

namespace Tambor.Dev;

/// <summary>One drag of the planner: the block, by its place on the board, and the left edge it is taken to, in half cells.</summary>
public readonly record struct RowMove(RowBlock Block, int Target2)
{
    public override string ToString() => $"{Block} to {Target2 / 2f}";
}

/// <summary>
/// A greedy player that looks one move further: of every drag of a block to a whole cell, it weighs the best few by the
/// best drag that could follow, and takes the one whose board, once settled, has cleared the most rows, then stands
/// lowest with its rows fullest.
/// </summary>
public static class RowPlanner
{
    const float ClearedWeight = 1000, HeightWeight = 40, FullnessWeight = 1;

    /// <summary>How many of the first drags are followed up, and how much the follow-up counts.</summary>
    const int FollowedUp = 8;

    const float FollowUpShare = 0.9f;

    public static RowMove? Plan(List<RowBlock> blocks, int width)
    {
        var firsts = new List<(RowMove Move, List<RowBlock> Board, float Value)>(FollowedUp + 1);
        var scratch = new List<RowBlock>(blocks.Count + 1);
        Each(blocks, width, scratch, (move, board, value) =>
        {
            if (firsts.Count == FollowedUp && value <= firsts[^1].Value) return;
            var place = firsts.FindIndex(first => value > first.Value);
            firsts.Insert(place < 0 ? firsts.Count : place, (move, new List<RowBlock>(board), value));
            if (firsts.Count > FollowedUp) firsts.RemoveAt(FollowedUp);
        });

        (RowMove Move, float Value)? best = null;
        foreach (var (move, board, value) in firsts)
        {
            var followUp = float.NegativeInfinity;
            Each(board, width, scratch, (_, _, next) => followUp = MathF.Max(followUp, next));
            var total = value + FollowUpShare * (float.IsNegativeInfinity(followUp) ? 0 : followUp - Value(board, width));
            if (best is null || total > best.Value.Value) best = (move, total);
        }

        return best?.Move;
    }

    /// <summary>Tells of every drag that moves a block, with the board that it leaves (for the moment only) and its worth.</summary>
    static void Each(List<RowBlock> blocks, int width, List<RowBlock> board, Action<RowMove, List<RowBlock>, float> tell)
    {
        for (var i = 0; i < blocks.Count; i++)
        {
            for (var target2 = 0; target2 <= 2 * (width - blocks[i].Length); target2 += 2)
            {
                if (target2 == blocks[i].Left2) continue;
                board.Clear();
                board.AddRange(blocks);
                if (!RowRules.Drag(board, i, target2, width)) continue;
                var value = ClearedWeight * RowRules.Resolve(board, width) + Value(board, width);
                tell(new RowMove(blocks[i], target2), board, value);
            }
        }
    }

    /// <summary>A settled board is better the lower it stands and the nearer its rows are to full.</summary>
    static float Value(List<RowBlock> board, int width)
    {
        var top = RowRules.Top(board);
        Span<int> filled = stackalloc int[top + 1];
        RowRules.Fill(board, filled);
        var value = -HeightWeight * (top + 1);
        foreach (var sum in filled) value += FullnessWeight * sum * sum / (float)width;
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
