using Tambor.YLPXC;

namespace Tambor.Dev;

/// <summary>Swipes out, one at a time and once the last has settled, the cart that the plan picks.</summary>
public sealed class DrinkCartsPilot() : MiniGamePilot(DrinkCartsGame.HostId)
{
    public override bool RunsOnItsOwn => true;

    const float SwipeLength = 140;
    const float LevelSeconds = 240;

    public override int Levels => Board.All.Count;

    public override int GesturesToMidPlay => 5;

    public static Vector2 PointOf(CartBehaviour cart) => Camera.Main.WorldToScreen(cart.Node.Position + Vector3.Up * 0.8f);

    /// <summary>A swipe along the cart, by its own forward or backward.</summary>
    public static void Swipe(Player player, CartBehaviour cart, bool isForward)
    {
        var from = PointOf(cart);
        var along = Camera.Main.WorldToScreen(cart.Node.Position + Vector3.Up * 0.8f + cart.DirOf(isForward)) - from;
        player.Drag(from, from + Vector2.Normalize(along) * SwipeLength, seconds: 0.15f);
    }

    /// <summary>Nothing is on its way: every cart that has left is parked or gone, and no box is filling or closing.</summary>
    public static bool Settled()
    {
        var orders = OrderManager.Instance;
        if (orders.IsSkill) return false;
        foreach (var cart in LevelManager.Instance.Carts)
        {
            if (cart.IsMove) return false;
            if (!cart.IsGone || !cart.Node.Active || cart.IsDelivered) continue;
            var parked = cart.TargetCashier is null && cart.TargetWaitting is { } slot && orders.Book.Waittings[slot].IsHas;
            if (!parked) return false;
        }

        return orders.Book.Cashiers.All(cashier => !cashier.IsWork || cashier.Index == cashier.RealIndex && cashier.Index < 3);
    }

    public override bool IsDealt => true;

    /// <summary>The scene's own check of board <paramref name="level"/> and its row, as the level game reads them.</summary>
    public override IEnumerable<string> Problems(int level, int seed) =>
        LevelCheck.Problems(level, Board.All[level - 1], DataManager.AllLevelInfos.ElementAtOrDefault(level - 1));

    /// <summary>Board <paramref name="level"/>, counted from 1, dealt from the seed and played by the plan with no travel time.</summary>
    public override Solution? Solve(int level, int seed)
    {
        if (DataManager.AllLevelInfos.ElementAtOrDefault(level - 1) is not { } row) return null;
        CartPlay Deal() => new(Board.All[level - 1], row, new Dice(seed));
        var (play, moves) = (Deal(), new List<(int Cart, bool Forward)>());
        while (play.Lanes.Carts.Count > 0)
        {
            if (CartPlan.Next(play.Lanes, play.Orders.Book, play.ColourOf) is not { } move || !play.Push(move.Cart, move.Forward)) return null;
            if (play.Lanes.Carts.ContainsKey(move.Cart) || play.IsLost) return null;
            moves.Add(move);
        }

        return play.IsWon ? Solution.Of(moves, Deal, (played, move) => played.Push(move.Cart, move.Forward), played => played.IsWon) : null;
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(YLPXCSDK.LevelKey, level);

    public override void Win(Player player)
    {
        var levels = LevelManager.Instance;
        var end = Time.UnscaledElapsed + LevelSeconds;
        while (true)
        {
            player.WaitUntil(Settled, seconds: 20);
            var lanes = levels.Snapshot();
            if (lanes.Carts.Count == 0) break;
            if (player.Sees("SkillPanel") || player.Sees("FailPanel")) throw player.Failure("The waiting area filled up.");
            if (Time.UnscaledElapsed > end) throw player.Failure("The level took too long.");
            var (index, forward) = CartPlan.Next(lanes, OrderManager.Instance.Book, id => levels.Carts[id].colorEnum)
                ?? throw player.Failure("No cart can be sent.");
            var cart = levels.Carts[index];
            Swipe(player, cart, cart.LaneForward(true) == forward);
            player.Run(0.3f);
        }

        player.WaitUntil(() => player.Sees("PassPanel"), seconds: 30);
    }

    public override void Next(Player player) => player.Click("btn_NextLevel");

    public override void TourScreens(Player player)
    {
        player.Click("SkillBtn2");
        player.Shot("skill");
        player.Click("BtnClose");
        player.Click("SettingBtn");
        player.Shot("settings");
        player.Click("btn_Play");
    }
}
