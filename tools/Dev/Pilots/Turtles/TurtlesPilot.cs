using Tambor.TurtlesTouch;

namespace Tambor.Dev;

/// <summary>
/// Plays each of the three orders by the pointer, one a game: the standard one free (or for a share once the day's are
/// used), the premium and deluxe ones for their videos, which are what they cost; it picks a lucky colour, presses the
/// send button whenever the board takes a send, declines the offer, and reads the score to the ranking. The game is pure
/// chance with no levels but its orders; the proof plays whole orders of each size through the rules on its seeds, to a
/// score that counts every bag that was sent.
/// </summary>
public sealed class TurtlesPilot() : MiniGamePilot(TurtlesGame.HostId)
{
    /// <summary>More sends than any order can take, so that a game that never ends fails the proof.</summary>
    const int MostSends = 500;

    const float SendPatience = 30;

    /// <summary>The three orders: standard, premium and deluxe.</summary>
    public override int Levels => 3;

    /// <summary>Every order shows the same screens: the tour takes them once.</summary>
    public override IEnumerable<int> TourLevels => [1];

    /// <summary>The games played by the pointer in this run, which pick the next one's order.</summary>
    int played;

    public override bool IsDealt => true;

    public override int GesturesToMidPlay => 5;

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems((OrderType)level, seed % TurtleColors.Count);

    /// <summary>The sends of one order, with the offer declined, through the rules on the seed's colours.</summary>
    public override Solution? Solve(int level, int seed)
    {
        var order = (OrderType)level;
        Func<TurtleRound> deal = () =>
        {
            var dice = new Dice(seed);
            var round = new TurtleRound(() => TurtleColors.Draw(dice), lucky: seed % TurtleColors.Count);
            round.Order(order);
            return round;
        };

        var moves = new List<Move>();
        var played = deal();
        while (played.Phase != RoundPhase.Finished && moves.Count < MostSends)
        {
            var move = played.Phase == RoundPhase.Offered ? Move.Decline : Move.Send;
            move.On(played);
            moves.Add(move);
        }

        return played.Phase == RoundPhase.Finished
            ? Solution.Of(moves, deal, (round, move) => move.On(round), round => round.Phase == RoundPhase.Finished && round.Score >= Orders.Bags(order))
            : null;
    }

    /// <summary>A press of the send button, or the offer declined; false where the rules refuse it.</summary>
    readonly record struct Move(bool IsDecline)
    {
        public static readonly Move Send = new(false), Decline = new(true);

        public bool On(TurtleRound round) => IsDecline ? round.Decline() is not null : round.Send() is not null;

        public override string ToString() => IsDecline ? "decline the offer" : "send";
    }

    public override void Reach(KeyValueStore save, int level)
    {
        // Nothing is kept but the free plays of the day: every game starts with an order.
    }

    public override void Win(Player player)
    {
        player.WaitUntil(() => player.Sees("panelPre"));
        Order(player, (OrderType)(played++ % Levels + 1));
        player.Click("Color3");
        player.Click("okButton");
        while (!player.Sees("finishPre"))
        {
            SendUntilTheEnd(player);
            if (player.Sees("extendOrderPre")) player.Click("ExitButton");
        }

        player.WaitUntil(() => player.CanClick("finishButton"));
        player.Run(0.6f);
        player.Click("finishButton");
        player.WaitUntil(() => player.Sees("rankingListPanelPre"));
    }

    /// <summary>Presses the send button each time the board takes a send, until the offer or the finish shows.</summary>
    static void SendUntilTheEnd(Player player, string? shot = null)
    {
        var button = Sight.LiveNodes().First(node => node.Name == "SendButton");
        var shown = shot is null;
        while (!player.Sees("extendOrderPre") && !player.Sees("finishPre"))
        {
            player.WaitUntil(() => button.Get<SendButtonClick>().IsReady || player.Sees("extendOrderPre") || player.Sees("finishPre")
                || !shown && IsMatchShown(player), SendPatience);
            if (!shown && IsMatchShown(player))
            {
                player.Shot("a match", settle: 0.3f);
                shown = true;
                continue;
            }

            if (player.Sees("extendOrderPre") || player.Sees("finishPre")) break;
            player.Tap(button);
            player.Run(0.5f);
        }

        if (shot is not null && player.Sees("extendOrderPre")) player.Shot(shot);
    }

    static bool IsMatchShown(Player player) =>
        player.Sees("hitImage01") || player.Sees("hitImage02") || player.Sees("threehitImage01") || player.Sees("threehitImage02");

    /// <summary>The order's button, and its videos watched to the end.</summary>
    static void Order(Player player, OrderType order)
    {
        if (order == OrderType.Standard)
        {
            Order(player);
            return;
        }

        var button = order == OrderType.Premium ? "premiumBtn" : "deluxeBtn";
        for (var video = 0; video < Orders.Videos(order); video++)
        {
            player.Click(video == 0 ? button : button + "02");
            player.WaitUntil(() => !player.Sees(nameof(StandIns.VideoCard)), StandIns.VideoCard.Seconds + 2);
        }

        player.WaitUntil(() => player.Sees("panelSelectTurtlePre"));
    }

    /// <summary>A free order while today has one left, else one bought by a share.</summary>
    static void Order(Player player)
    {
        if (player.CanClick("standardBtn"))
        {
            player.Click("standardBtn");
            return;
        }

        player.Click("shareButton");
        player.Click("btn_ShareCopy");
    }

    public override void Next(Player player) => player.Click("replayGameButton");

    public override void TourScreens(Player player)
    {
        player.WaitUntil(() => player.Sees("panelPre"));
        player.Shot("orders");
        Order(player);
        player.Click("Color6");
        player.Shot("lucky colour");
        player.Click("okButton");
        player.Run(4);
        player.Shot("bags");
        player.Click("btn_Setting");
        player.Shot("settings");
        player.Click("btn_Play");
        SendUntilTheEnd(player, "offer");
        player.Click("ExitButton");
        player.WaitUntil(() => player.Sees("finishPre"), 10);
        player.Shot("finish");
    }
}
