/*
 * Pins down the life of a level in LevelGame: build, play, outcome, revive, replay, next and the
 * way home. ToyLevels overrides the hooks and writes a line to Told in most of them, so a test
 * reads the order of calls from that list. Started puts the toy straight into a bare scene, while
 * Toy and ToyFacade make it a full game that the hub can enter. Work that a level begins hangs on
 * its Round, which is how a later level or leaving can end it.
 */
using Tambor.MiniGames;
using Tambor.Tests.MainGame.App.Hub;

namespace Tambor.Tests.MiniGames.Common;

public sealed class LevelGameTests
{
    [Fact]
    public void The_first_outcome_stands_and_a_revive_plays_on_after_a_loss_but_not_after_a_win()
    {
        using var player = Headless.Bare();
        var game = Started();
        List<bool> decided = [];
        game.Decided += decided.Add;

        // Tuple items are evaluated from left to right, so these are three calls in a row, and
        // only the first changes anything.
        Assert.Equal((true, false, false), (game.Win(), game.Lose(), game.Win()));
        game.Revive();
        Assert.True(game.Round.IsWon);

        game.Replay();
        Assert.Equal((true, false), (game.Lose(), game.Lose()));
        game.Revive();
        Assert.Equal((true, false), (game.Win(), game.Lose()));

        // A loss is announced when it happens, so it stays in the list although a revive follows.
        Assert.Equal([true, false, true], decided);
        Assert.Equal(["level 1", "won", "level 1", "lost", "revived", "won"], game.Told.Where(line => line != "cleared"));
    }

    [Fact]
    public void An_offered_revive_stops_play_undecided_and_either_plays_on_or_ends_in_the_loss()
    {
        using var player = Headless.Bare();
        var game = Started();

        // An offer is not an outcome: "offered" is told without "lost", and a second offer is
        // turned down while the first is open.
        Assert.Equal((true, false, LevelPhase.OfferedRevive), (game.OfferRevive(), game.OfferRevive(), game.Phase));
        game.Revive();
        Assert.Equal(LevelPhase.Playing, game.Phase);

        game.OfferRevive();
        // Lose is accepted from an open offer and settles it, after which no new offer can be
        // made.
        Assert.Equal((true, LevelPhase.Lost, false), (game.Lose(), game.Phase, game.OfferRevive()));
        Assert.Equal(["level 1", "offered", "revived", "offered", "lost"], game.Told.Where(line => line != "cleared"));
    }

    [Theory]
    [InlineData(false, 2, 2)]
    [InlineData(true, 2, 2)]
    public void The_level_goes_up_once_at_the_moment_that_the_game_chose(bool atWin, int afterWin, int afterNext)
    {
        using var player = Headless.Bare();
        var game = Started(advance: atWin ? LevelAdvance.AtWin : LevelAdvance.AtNext);

        game.Win();
        Assert.Equal(atWin ? afterWin : 1, game.Level);
        // The second win is refused, so under AtWin it does not raise the level again. Next must
        // then start level 2 without adding one more.
        game.Win();
        game.Next();
        Assert.Equal(afterNext, game.Level);
    }

    [Fact]
    public void A_replay_ends_the_old_levels_waits_timers_tweens_and_routines_and_each_level_is_cleared_before_it_is_built()
    {
        using var player = Headless.Bare();
        var game = Started(busy: true);
        // Half a second stops midway through the work of one second that a busy level starts, so
        // the timer, tween and routine are all pending at the replay.
        player.Run(0.5f);
        var halfway = game.Mover.Position;

        // The replayed level must leave no work of its own, or its late lines could not be told
        // from those of the old one.
        game.Busy = false;
        game.Replay();
        player.Run(3);

        Assert.DoesNotContain(game.Told, line => line.StartsWith("late", StringComparison.Ordinal));
        // The toy does not put Mover back when it clears, so an unchanged place proves that the
        // tween stopped where it was.
        Assert.Equal(halfway, game.Mover.Position);
        Assert.Equal(["cleared", "level 1", "cleared", "level 1"], game.Told);
    }

    [Fact]
    public void A_pause_holds_the_levels_clock_until_it_resumes_or_a_level_begins()
    {
        using var player = Headless.Bare();
        var game = Started(busy: true);
        game.Pause();
        // Two seconds would be enough for the timer of one second, had the level's clock not stood
        // still.
        player.Run(2);
        Assert.Equal((0, true, 0), (Time.Scale, game.IsPaused, game.Told.Count(line => line.StartsWith("late", StringComparison.Ordinal))));

        game.Resume();
        player.Run(1.1f);
        Assert.Contains("late timer", game.Told);

        game.Pause();
        // Next works without a win and lifts the pause as it starts level 2.
        game.Next();
        Assert.Equal((1, false, 2), (Time.Scale, game.IsPaused, game.Level));
    }

    [Fact]
    public void The_way_home_is_taken_once_with_time_running_and_nothing_starts_after_it()
    {
        using var player = ToyGame.AtHome(null, new Toy());
        HubWay.Enter(player, Toy.HostId);
        var exits = 0;
        // The event also tells of entering, so only those with a false flag count as exits.
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, (enter, _) => exits += enter ? 0 : 1);
        var game = ToyLevels.Instance;
        // Leaving from a pause is the hard case, as a time scale of 0 would otherwise follow the
        // player to the hub.
        game.Pause();

        game.Home();
        game.Home();
        game.StartLevel();
        Assert.Equal(1, Time.Scale);
        player.WaitUntil(() => WayHome.IsHome);

        Assert.Equal((1, MainScene.Name), (exits, Scenes.Active.Name));
        Assert.Equal(["cleared", "level 1", "cleared", "left"], game.Told);
    }

    [Fact]
    public void A_level_that_its_check_refuses_is_skipped_with_one_log_line_for_the_next_good_one()
    {
        using var player = Headless.Bare();
        var game = new ToyLevels { Broken = [2, 3] };
        Scenes.Active.Add(new Node("Game", game));
        game.StartLevel();
        game.Win();

        // One call passes over levels 2 and 3 and stops at 4. The refused levels still appear in
        // Told, because the toy writes its line before the check.
        game.Next();

        Assert.Equal((4, LevelPhase.Playing), (game.Level, game.Phase));
        Assert.Equal(["level 1", "won", "level 2", "level 3", "level 4"], game.Told.Where(line => line != "cleared"));
        Assert.Equal(
            ["Levels level 2: no such board; the level is skipped.", "Levels level 3: no such board; the level is skipped."],
            player.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)));
        Assert.Empty(player.Log.Errors);
    }

    [Fact]
    public void A_game_with_no_level_that_its_check_lets_through_goes_home_and_says_so()
    {
        using var player = ToyGame.AtHome(null, new Toy(everyLevelBroken: true));
        HubWay.Enter(player, Toy.HostId);
        player.WaitUntil(() => WayHome.IsHome);

        Assert.Equal(MainScene.Name, Scenes.Active.Name);
        // The tip is looked for a moment after the hub is back, to give it time to appear.
        player.Run(0.1f);
        Assert.Contains(Sight.Live<Item_Tip>(), tip => tip.Text.Contains("levels could not be loaded", StringComparison.Ordinal));
        Assert.Empty(player.Log.Errors);
    }

    static ToyLevels Started(bool busy = false, LevelAdvance advance = LevelAdvance.AtNext)
    {
        // The settings are made before StartLevel, because BuildLevel reads Busy as it runs.
        var game = new ToyLevels { Busy = busy, AdvanceRule = advance };
        Scenes.Active.Add(new Node("Game", game));
        game.StartLevel();
        return game;
    }

    /// <summary>A level game that tells what is asked of it, and whose level can leave work behind.</summary>
    sealed class ToyLevels : LevelGame<ToyLevels>
    {
        public List<string> Told { get; } = [];

        public Node Mover { get; } = new("Mover");

        public bool Busy { get; set; }

        public override int Level { get; set; } = 1;

        public LevelAdvance AdvanceRule { get; init; }

        /// <summary>The levels whose data the toy's check refuses.</summary>
        public Func<int, bool> IsBroken { get; init; } = _ => false;

        public IReadOnlyCollection<int> Broken { init => IsBroken = value.Contains; }

        protected override LevelAdvance Advance => AdvanceRule;

        protected override MiniGameBridge Facade => ToyFacade.Instance;

        protected override void OnCreate() => Node.Add(Mover);

        protected override void OnStart()
        {
            // Started has already begun level 1 by hand, and a second start here would tell it
            // twice. Entered from the hub, the list is still empty, so the game starts itself.
            if (Told.Count == 0) StartLevel();
        }

        protected override void BuildLevel(int level)
        {
            Told.Add($"level {level}");
            // The check comes before the level's work, and a list with a problem in it makes the
            // base skip the level.
            LevelChecks.Checked("Levels", level, level, IsBroken(level) ? ["no such board"] : []);
            if (!Busy) return;
            // The three kinds of work all end after one second and are handed to the Round, which
            // drops them when the level is replaced.
            Round.After(1, () => Told.Add("late timer"));
            Round.Run(Mover.MoveTo(new Vector3(10, 0, 0), 1).Linear().OnComplete(() => Told.Add("late tween")));
            Round.Run(LateRoutine());
        }

        protected override void ClearLevel() => Told.Add("cleared");

        protected override void OnWon() => Told.Add("won");

        protected override void OnLost() => Told.Add("lost");

        protected override void OnRevived() => Told.Add("revived");

        protected override void OnReviveOffered() => Told.Add("offered");

        protected override void OnLeave() => Told.Add("left");

        async Routine LateRoutine()
        {
            await Round.Wait(1);
            Told.Add("late routine");
        }
    }

    /// <summary>A game of nothing but <see cref="ToyLevels"/>, entered from the hub.</summary>
    sealed class Toy(bool everyLevelBroken = false) : MiniGame
    {
        public const string HostId = "MiniGame_LevelToy";

        public override string Key => HostId;

        public override string Title => "关卡";

        public override string English => "Levels";

        public override Picture Tile => Icon.Gamepad;

        public override IEnumerable<Node> BuildScene() =>
            [MiniAudioManager.Build(), new Node("Game", new ToyLevels { IsBroken = _ => everyLevelBroken })];
    }

    /// <summary>The toy's link to the host.</summary>
    sealed class ToyFacade() : RewardFacade<ToyFacade>(Toy.HostId);
}
