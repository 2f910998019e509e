namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The fewest plug moves that lift every rope off the others, found breadth first over the crossings' tops. The states
/// waiting to be looked at are kept as their keys, a tenth of the memory of the states themselves.
/// </summary>
public static class TangleSearch
{
    /// <summary>Gives up past this many states: the shipped tangles need a small share of it.</summary>
    const int MostStates = 400_000;

    public static List<PlugMove>? Solve(Tangle start)
    {
        if (start.IsClear) return [];
        Dictionary<long, (long? From, PlugMove Move)> seen = new() { [start.Key()] = (null, default) };
        Queue<long> frontier = new([start.Key()]);
        while (frontier.TryDequeue(out var key) && seen.Count < MostStates)
        {
            var tangle = Tangle.FromKey(key, start.Ropes, start.SocketCount);
            for (var rope = 0; rope < tangle.Ropes; rope++)
            {
                for (var socket = 0; socket < tangle.SocketCount; socket++)
                {
                    var move = new PlugMove(rope, socket);
                    if (tangle.After(move) is not { } next) continue;
                    var nextKey = next.Key();
                    if (!seen.TryAdd(nextKey, (key, move))) continue;
                    if (next.IsClear) return Path(seen, nextKey);
                    frontier.Enqueue(nextKey);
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
