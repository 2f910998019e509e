namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The ropes as crossings: which socket each plug is in, and at each crossing which rope lies on top. A lifted plug passes
/// over the plugs between where it was and where it goes: it lays its rope over each of theirs that it did not cross, and
/// lifts it off each that it lay over. It cannot lift its rope off one that lies on it, which would drag that rope along.
/// </summary>
public sealed class Tangle
{
    public const int MostRopes = 8, MostSockets = 16;

    readonly int[] sockets;

    /// <summary>over[a, b]: at their crossing, rope a lies over rope b.</summary>
    readonly bool[,] over;

    Tangle(int socketCount, int[] sockets, bool[,] over) => (SocketCount, this.sockets, this.over) = (socketCount, sockets, over);

    /// <summary>No rope crosses another: each plug's socket is in the order of the pegs.</summary>
    public static Tangle Untangled(int socketCount, IReadOnlyList<int> sockets)
    {
        var tangle = new Tangle(socketCount, [.. sockets], new bool[sockets.Count, sockets.Count]);
        if (!tangle.IsClear) throw new ArgumentException("The plugs are not in the order of their pegs.", nameof(sockets));
        if (sockets.Count > MostRopes || socketCount > MostSockets) throw new ArgumentException("Too many ropes or sockets to tell apart.");
        if (sockets.Distinct().Count() != sockets.Count || sockets.Any(s => s < 0 || s >= socketCount))
            throw new ArgumentException("Each plug needs a socket of its own.", nameof(sockets));
        return tangle;
    }

    public int SocketCount { get; }

    public int Ropes => sockets.Length;

    public IReadOnlyList<int> Sockets => sockets;

    public bool Crossed(int a, int b) => a != b && (a - b) * (sockets[a] - sockets[b]) < 0;

    public bool IsOver(int a, int b) => Crossed(a, b) && over[a, b];

    public bool IsClear
    {
        get
        {
            for (var a = 0; a < Ropes; a++)
            {
                for (var b = a + 1; b < Ropes; b++)
                {
                    if (Crossed(a, b)) return false;
                }
            }

            return true;
        }
    }

    public int? RopeAt(int socket)
    {
        var rope = Array.IndexOf(sockets, socket);
        return rope < 0 ? null : rope;
    }

    /// <summary>Whether the plug may go there without dragging another rope: a free socket, past no rope that lies on it.</summary>
    public bool Allows(PlugMove move)
    {
        if (move.Rope < 0 || move.Rope >= Ropes || move.Socket < 0 || move.Socket >= SocketCount) return false;
        if (RopeAt(move.Socket) is not null) return false;
        var passed = Passed(move);
        for (var other = 0; other < Ropes; other++)
        {
            if (IsPassed(passed, other) && IsOver(other, move.Rope)) return false;
        }

        return true;
    }

    /// <summary>The state after the move, or null where <see cref="Allows"/> refuses it.</summary>
    public Tangle? After(PlugMove move)
    {
        if (!Allows(move)) return null;
        var next = new Tangle(SocketCount, [.. sockets], (bool[,])over.Clone());
        var passed = Passed(move);
        next.sockets[move.Rope] = move.Socket;
        for (var other = 0; other < Ropes; other++)
        {
            if (!IsPassed(passed, other)) continue;
            next.over[move.Rope, other] = true;
            next.over[other, move.Rope] = false;
        }

        return next;
    }

    /// <summary>The state that <see cref="Key"/> gave, for so many ropes on so many sockets.</summary>
    /// <remarks>
    /// Only crossings have a top: two ropes come to cross only when a plug passes the other's, which sets the top afresh, so
    /// the key holds all that decides what a state allows and leads to.
    /// </remarks>
    public static Tangle FromKey(long key, int ropes, int socketCount)
    {
        var tangle = new Tangle(socketCount, new int[ropes], new bool[ropes, ropes]);
        var tops = key;
        key >>= ropes * (ropes - 1) / 2;
        for (var rope = ropes - 1; rope >= 0; rope--, key >>= 4) tangle.sockets[rope] = (int)(key & 0xF);
        for (var a = ropes - 1; a >= 0; a--)
        {
            for (var b = ropes - 1; b > a; b--, tops >>= 1)
            {
                if (!tangle.Crossed(a, b)) continue;
                var isOver = (tops & 1) != 0;
                (tangle.over[a, b], tangle.over[b, a]) = (isOver, !isOver);
            }
        }

        return tangle;
    }

    static bool IsPassed(int passed, int rope) => (passed >> rope & 1) != 0;

    /// <summary>The ropes whose plugs stand between the plug's socket and the one it goes to, a bit each.</summary>
    int Passed(PlugMove move)
    {
        var (low, high) = (Math.Min(sockets[move.Rope], move.Socket), Math.Max(sockets[move.Rope], move.Socket));
        var passed = 0;
        for (var rope = 0; rope < Ropes; rope++)
        {
            if (rope != move.Rope && sockets[rope] > low && sockets[rope] < high) passed |= 1 << rope;
        }

        return passed;
    }

    /// <summary>
    /// Tells two states apart by plugs and the tops of their crossings, for a search: four bits a socket and a bit for each
    /// crossing's top, which fits up to eight ropes on sixteen sockets.
    /// </summary>
    public long Key()
    {
        long key = 0;
        foreach (var socket in sockets) key = key << 4 | (uint)socket;
        for (var a = 0; a < Ropes; a++)
        {
            for (var b = a + 1; b < Ropes; b++) key = key << 1 | (IsOver(a, b) ? 1L : 0);
        }

        return key;
    }
}
