using Tambor.ClickByCarScene;
using Tambor.Kit;
using Tambor.MiniGames;
using DragLevel = Tambor.ClickByCarScene.LevelMgr;

namespace Tambor.Dev;

/// <summary>Finds the fewest walks that win the level through the game's rules, and drags each group there by the pointer.</summary>
sealed class GroupDragPilot() : KitPilot(ClickByCar.Key, ClickByCar.Data)
{
    /// <summary>The longest that the board takes to settle after a walk: a car driving off, a plane's passengers and take-off.</summary>
    const float Settling = 12;

    /// <summary>Each level's plan, found once; none for a level that the game's check refuses.</summary>
    static readonly Lazy<List<(GridPos From, GridPos To)>?[]> Plans =
        new(() => [.. LevelPlan.All.Select(plan => Refusals(plan).Any() ? null : BoardSolver.Solve(plan))]);

    public override int Levels => LevelPlan.All.Count;

    public override int GesturesToMidPlay => 2;

    static DragLevel Game => DragLevel.Instance;

    public override IEnumerable<string> Problems(int level, int seed) => Refusals(LevelPlan.All[level - 1]);

    public override Solution? Solve(int level, int seed) =>
        Solution.Of(BoardSolver.Solve(LevelPlan.All[level - 1])?.Select(move => new Walk(move.From, move.To)),
            () => new BoardState(LevelPlan.All[level - 1]), (board, walk) => board.Walk(walk.From, walk.To, []), board => board.IsWon);

    static IEnumerable<string> Refusals(LevelPlan plan) => LevelCheck.Problems(plan, DragArt.Colours.Count);

    /// <summary>A group walked from its cell to another.</summary>
    readonly record struct Walk(GridPos From, GridPos To)
    {
        public override string ToString() => $"{From.X},{From.Y}>{To.X},{To.Y}";
    }

    public override void Enter(Player player)
    {
        _ = Plans.Value;
        base.Enter(player);
    }

    public override void Win(Player player)
    {
        AwaitBoard(player);
        var plan = Game.Current!.Plan;
        var moves = new Queue<(GridPos From, GridPos To)>(
            Plans.Value[LevelPlan.All.ToList().IndexOf(plan)] ?? throw player.Failure($"{plan.Name} has no solution."));
        var expected = new BoardState(plan).Key();

        // A hand that missed leaves the board other than planned: the search goes on from the board as the rules have it.
        while (Game.Current is { Board: { IsWon: false } playing })
        {
            var board = playing.Settled();
            if (board.Key() != expected)
                moves = new(BoardSolver.SolveFrom(board) ?? throw player.Failure($"{plan.Name} can no longer be won in its moves."));
            var (from, to) = moves.Dequeue();
            var next = board.Copy();
            next.Walk(from, to, []);
            expected = next.Key();
            player.Drag(Sight.PointOf(AStarMgr.Instance.At(from).Node), Sight.PointOf(AStarMgr.Instance.At(to).Node), seconds: 0.35f);
            player.WaitUntil(() => IsSettled, Settling);
        }

        player.WaitUntil(() => player.Sees(WinPanel), Settling);
    }

    /// <summary>The teleport's offer and, once it is granted, its banner; then the settings, the revive and the loss.</summary>
    public override void TourScreens(Player player)
    {
        AwaitBoard(player);
        player.Click("ThroughSwitchTool");
        player.Shot("teleport offer");
        player.Click("btn_LookAD");
        player.WaitUntil(() => player.Sees(nameof(Tambor.ClickByCarScene.E_UIPanel.UI_ThroughSwitchPanel)));
        player.Shot("teleport armed");
        base.TourScreens(player);
    }

    /// <summary>Walks the first group to a free neighbour and back until the moves are spent.</summary>
    public override void RunOutOfTime(Player player)
    {
        AwaitBoard(player);
        var level = Game.Current!;
        var home = Cell(level.peoples[0]);
        var free = level.gridMap.grids.First(cell => cell.e_Type == E_GridViewType.None && cell.node.Cell.Manhattan(home) == 1).node.Cell;
        for (var move = 0; !player.Sees(RevivePanel) && (level.MovesLeft > 0 || DragLevel.Instance.isThroughSwitch); move++)
        {
            var (from, to) = move % 2 == 0 ? (home, free) : (free, home);
            player.Drag(Sight.PointOf(AStarMgr.Instance.At(from).Node), Sight.PointOf(AStarMgr.Instance.At(to).Node), seconds: 0.35f);
            player.WaitUntil(() => IsSettled, Settling);
        }

        player.WaitUntil(() => player.Sees(RevivePanel), Settling);
    }

    static GridPos Cell(PeopleEntities group) =>
        AStarMgr.Instance.Pairs.Values.First(cell => cell.barrier?.Node == group.Node).node.Cell;

    static void AwaitBoard(Player player)
    {
        player.WaitUntil(() => DragLevel.Existing is { Current: not null, State: E_KitLevelState.Play });
        player.Run(seconds: 1.2f);
    }

    /// <summary>No walk under way or queued, nobody boarding and no vehicle leaving, and every group on its cell.</summary>
    static bool IsSettled => Game.Current is not { } level || (!level.isMoving && level.waitMovePath.Count == 0
        && level.leavePeople.Count == 0 && level.leaveVehicles.Count == 0
        && level.peoples.All(group => AStarMgr.Instance.Pairs.Values.Any(cell => cell.barrier?.Node == group.Node)));
}
