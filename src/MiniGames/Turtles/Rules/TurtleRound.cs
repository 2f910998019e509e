namespace Tambor.TurtlesTouch;

/// <summary>
/// One game of one order, decided as a send ends. A send fills the empty slots in order from the pile; a turtle of the lucky
/// colour earns a bag, which joins the pile once the board is filled. The board is then looked at again and again: a line
/// through the centre or a pair goes to the box and earns bags, and the board is looked at once more; an emptied board
/// earns bags and a full one of nine colours is taken whole, and either waits for the next send; when nothing matches and
/// the pile is empty, the one offer opens, or the board is swept into the box and the score stands.
/// </summary>
public sealed class TurtleRound(Func<int> colours, int lucky)
{
    public TurtleBoard Board { get; } = new();

    public int Pile { get; private set; }

    /// <summary>The turtles in the box: the score.</summary>
    public int Score { get; private set; }

    public RoundPhase Phase { get; private set; }

    /// <summary>The lucky colour, by its index.</summary>
    public int Lucky => lucky;

    /// <summary>Whether the offer has been made in this game; it is made once.</summary>
    public bool IsOfferShown { get; private set; }

    public bool CanSend => Phase == RoundPhase.Play;

    /// <summary>The order's bags go onto the pile and play begins.</summary>
    public void Order(OrderType type)
    {
        if (Phase != RoundPhase.Ordering) throw new InvalidOperationException("An order is placed once a game.");
        Pile = Orders.Bags(type);
        Phase = RoundPhase.Play;
    }

    /// <summary>Null when the board is not waiting for a send.</summary>
    public Sent? Send()
    {
        if (!CanSend) return null;
        var placed = new List<Placed>();
        for (var slot = 0; slot < TurtleBoard.SlotCount && Pile > 0; slot++)
        {
            if (Board[slot] is not null) continue;
            Pile--;
            var colour = colours();
            Board[slot] = colour;
            placed.Add(new Placed(slot, colour, colour == lucky));
        }

        Pile += placed.Count(bag => bag.IsLucky) * Orders.PairBags;
        var matches = new List<Match>();
        Match match;
        do matches.Add(match = RemoveItem());
        while (match.Kind is MatchKind.Line or MatchKind.Pair);

        if (match.Kind != MatchKind.None || Pile > 0) return new Sent(placed, matches, Phase, []);
        if (!IsOfferShown)
        {
            IsOfferShown = true;
            Phase = RoundPhase.Offered;
            return new Sent(placed, matches, Phase, []);
        }

        return new Sent(placed, matches, RoundPhase.Finished, Sweep());
    }

    /// <summary>The offer bought: its bags go onto the pile and play goes on.</summary>
    public bool Extend(ExtendOrderType type)
    {
        if (Phase != RoundPhase.Offered || type == ExtendOrderType.Null) return false;
        Pile += Orders.Bags(type);
        Phase = RoundPhase.Play;
        return true;
    }

    /// <summary>The offer declined: the board goes to the box and the score stands. Null when no offer is open.</summary>
    public IReadOnlyList<int>? Decline() => Phase == RoundPhase.Offered ? Sweep() : null;

    /// <summary>One look at the board: the first of a line through the centre, a pair, an emptied board or a full one.</summary>
    Match RemoveItem()
    {
        if (CheckAndRemoveThreeInARow() is { } line) return line;
        if (CheckAndRemovePair() is { } pair) return pair;
        if (Board.IsEmpty)
        {
            Pile += Orders.LineBags;
            return new Match(MatchKind.Emptied, [], Orders.LineBags);
        }

        return Board.IsFull ? Take(MatchKind.Full, 0, [.. Board.Occupied]) : new Match(MatchKind.None, [], 0);
    }

    /// <summary>A line of three alike through the centre goes to the box, its ends first, and earns five bags.</summary>
    Match? CheckAndRemoveThreeInARow() =>
        Board.FindLine() is var (end, otherEnd) ? Take(MatchKind.Line, Orders.LineBags, end, otherEnd, TurtleBoard.Centre) : null;

    /// <summary>The first pair alike goes to the box and earns a bag.</summary>
    Match? CheckAndRemovePair() => Board.FindPair() is var (first, second) ? Take(MatchKind.Pair, Orders.PairBags, first, second) : null;

    Match Take(MatchKind kind, int bags, params int[] slots)
    {
        foreach (var slot in slots) Collect(slot);
        Pile += bags;
        return new Match(kind, slots, bags);
    }

    int[] Sweep()
    {
        int[] swept = [.. Board.Occupied];
        foreach (var slot in swept) Collect(slot);
        Phase = RoundPhase.Finished;
        return swept;
    }

    void Collect(int slot)
    {
        Board[slot] = null;
        Score++;
    }
}
