using Tambor.MiniGame_EasyRope;

namespace Tambor.Dev;

/// <summary>
/// Untangles each level by the pointer: the search's moves from the top rope down, each plug tapped, then its socket, and
/// the next only once it has landed.
/// </summary>
public sealed class RopesPilot() : MiniGamePilot(RopesGame.HostId)
{
    /// <summary>Lets the ropes slide apart after a landing, as a player watches them before the next move.</summary>
    const float Settle = 0.4f;

    public override int Levels => RopeTemplates.All.Count;

    public override IEnumerable<int> TourLevels => [1, 4, Levels];

    public override int GesturesToMidPlay => 2;

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(level);

    /// <summary>
    /// The moves that the search finds, replayed on the rope solver from the level's stored links to a win, within the
    /// level's budget: a move asked for once the check would find the steps used up, with a rope still over another, is
    /// refused, as the scene then offers only the video.
    /// </summary>
    public override Solution? Solve(int level, int seed)
    {
        var shipped = RopeLevels.Of(level);
        var (budget, used) = Steps.Start(shipped.StepIndex, maxMoved: false);
        return Solution.Of(TangleSearch.Solve(shipped.Template.Tangled), () => RopeRig.Of(shipped), Play, IsWon);

        // Two seconds after each landing let a rope that has just been lifted off slide clear of the one under it.
        bool Play(RopeRig rig, PlugMove move) => Check(rig) != Verdict.OutOfSteps && rig.Play(move, settle: 2) != Landing.Back;

        bool IsWon(RopeRig rig) => Check(rig) == Verdict.Won;

        Verdict Check(RopeRig rig) => CrossingCheck.Decide(rig.AnyOver, Steps.IsOut(budget, used + rig.StepsUsed));
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(GameController.PlayerLevel, level);

    static GameController Game => GameController.Instance;

    public override void Win(Player player)
    {
        player.WaitUntil(() => GameController.Existing?.curLevelObj is not null && player.CanClick("btn_Start"));
        player.Click("btn_Start");
        var level = Game.levelObj!;
        var moves = TangleSearch.Solve(level.Template.Tangled) ?? throw player.Failure("No moves untangle the level.");
        foreach (var move in moves) Move(player, move);
        player.WaitUntil(() => player.Sees("WinPanel"), 10);
    }

    /// <summary>Lifts the rope's plug and sends it to the socket, and waits for it to land.</summary>
    public static void Move(Player player, PlugMove move)
    {
        var stage = Game.curLevelObj!;
        var plug = stage[$"Plugs/Plug{move.Rope}"];
        player.WaitUntil(() => !ClickMgr.Instance.isClick);
        player.Tap(() => Camera.Main.WorldToScreen(plug.Position + Vector3.UnitY * 0.2f));
        player.WaitUntil(() => ClickMgr.Instance.startGrid is { IsAloft: true }, 5);
        player.Tap(() => Camera.Main.WorldToScreen(stage[$"Sockets/Socket{move.Socket}"].Position));
        player.WaitUntil(() => !ClickMgr.Instance.isClick, 10);
        player.Run(Settle);
    }

    public override void Next(Player player) => player.Click("NextLevelBtn");

    public override void TourScreens(Player player)
    {
        player.WaitUntil(() => player.CanClick("btn_Start"));
        player.Shot("prompt");
        player.Click("btn_Start");
        var stage = Game.curLevelObj!;
        player.Tap(() => Camera.Main.WorldToScreen(stage["Plugs/Plug1"].Position));
        player.Shot("lifted", settle: 0.4f);
        player.Click("btn_Setting");
        player.Shot("settings");
        player.Click("btn_Play");

        // The plug drops into the first socket that takes it, and the steps run out: the offer of ten more.
        foreach (var socket in stage["Sockets"].Children)
        {
            if (!ClickMgr.Instance.isClick) break;
            player.Tap(() => Camera.Main.WorldToScreen(socket.Position));
            player.Run(Settle);
        }

        player.WaitUntil(() => !ClickMgr.Instance.isClick, 10);
        var left = -1;
        Game.OnRefreshStep += steps => left = steps;
        while (left != 0)
        {
            if (Game.curStep > OutOfSteps) throw player.Failure("The steps do not run out.");
            Game.StepMove();
        }

        player.WaitUntil(() => player.Sees("UI_ResurrectionPanel"));
        player.Shot("out of steps");
    }

    /// <summary>More steps than any level gives.</summary>
    const int OutOfSteps = 1000;
}
