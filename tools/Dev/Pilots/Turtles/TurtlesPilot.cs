using Tambor.TurtlesTouch;

namespace Tambor.Dev;

/// <summary>
/// Plays a free order by the pointer: picks a lucky colour, presses the send button whenever the board takes a send,
/// declines the offer, and reads the score to the ranking. The game is pure chance and has no levels; the proof plays
/// whole orders of each size through the rules on its seeds, to a score that counts every bag that was sent.
/// </summary>
public sealed class TurtlesPilot() : MiniGamePilot(TurtlesGame.HostId)
{
    /// <summary>More sends than any order can take, so that a game that never ends fails the proof.</summary>
    const int MostSends = 500;

    const float SendPatience = 30;

    public override int Levels => 1;

    /// <summary>The three orders: standard, premium and deluxe.</summary>
    public override int ShippedLevels => 3;

    public override bool IsDealt => true;

    public override int GesturesToMidPlay => 5;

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
        Order(player);
        player.Click("Color3");
        player.Click("okButton");
        while (!player.Sees("finishPre"))
        {
            SendUntilTheEnd(player);
            if (player.Sees("extendOrderPre")) player.Click("ExitButton");
        }

        player.WaitUntil(() => player.Visible("finishButton")?.Get<Button>().Interactable == true);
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
