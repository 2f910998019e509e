namespace Tambor.MiniGame_EasyRope;

/// <summary>The fewest plug moves that lift every rope off the others, found breadth first over the crossings' tops.</summary>
public static class TangleSearch
{
    /// <summary>Gives up past this many states: the shipped tangles need a small share of it.</summary>
    const int MostStates = 400_000;

    public static List<PlugMove>? Solve(Tangle start)
    {
        if (start.IsClear) return [];
        Dictionary<long, (long? From, PlugMove Move)> seen = new() { [start.Key()] = (null, default) };
        Queue<Tangle> frontier = new([start]);
        while (frontier.TryDequeue(out var tangle) && seen.Count < MostStates)
        {
            var key = tangle.Key();
            for (var rope = 0; rope < tangle.Ropes; rope++)
            {
                for (var socket = 0; socket < tangle.SocketCount; socket++)
                {
                    var move = new PlugMove(rope, socket);
                    if (tangle.After(move) is not { } next) continue;
                    var nextKey = next.Key();
                    if (!seen.TryAdd(nextKey, (key, move))) continue;
                    if (next.IsClear) return Path(seen, nextKey);
                    frontier.Enqueue(next);
                }
            }
        }

        return null;
    }

    static List<PlugMove> Path(Dictionary<long, (long? From, PlugMove Move)> seen, long key)
    {
        List<PlugMove> moves = [];
        while (seen[key] is ({ } from, var move))
        {
            moves.Add(move);
            key = from;
        }

        moves.Reverse();
        return moves;
    }
}
