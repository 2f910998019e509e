/*
 * Plays the number runner on its shipped track, starting the game anew for each test. Most tests
 * set the runner's number and put it just in front of a piece with Place or RunInto, press to
 * start it, let some time pass and then look at the runner, the panels and the saved level. The
 * runner and the level are read through the manager's static instance, so the game must have been
 * entered first, which the constructor does.
 */
using Tambor.SZPK;

namespace Tambor.Tests.MiniGames.NumberRunner;

/// <summary>The runner meeting each kind of piece on the shipped track, the end of the run, and the music, played in the game.</summary>
public sealed class NumberRunnerGameTests : IDisposable
{
    /// <summary>A press away from every button.</summary>
    static readonly Vector2 Open = new(540, 700);

    /// <summary>
    /// Made in the constructor and closed by Dispose, which xunit calls after each test.
    /// </summary>
    readonly Player game;

    public NumberRunnerGameTests()
    {
        // An empty save, so the game starts at level 1 and a win can be told by the saved value 2.
        game = Headless.Home(new KeyValueStore());
        HubWay.Enter(game, NumberRunnerGame.HostId);
    }

    static SZPKGameManager Manager => SZPKGameManager.Instance;

    static NumMove Runner => Manager.nummove!;

    static Node Level => Manager.currentLevel!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, 5, 10, 1.2f)]
    [InlineData(99, 9, 108, 1.4f)]
    public void A_pickup_no_larger_than_the_runner_grows_it_and_its_digits(int runner, int pickup, int after, float scale)
    {
        // The filter passes over a Num whose node also finds a NumMove, as that is a runner and
        // not a pickup, and one without a collider, which the runner could not hit.
        var piece = RunInto<Num>(runner, num => num.Node.Find<NumMove>() is null && num.Node.Find<BoxCollider>() is not null, pickup);

        Assert.False(piece.Node.Active);
        Assert.Equal(after, Runner.Number.num);
        Assert.Equal(Digits.CountOf(after), Runner.Number.numModel.Count);
        Assert.Equal(scale, Runner.Node.Scale.X, 3);
        // The collider must follow the digits as well, or the wider number would keep the hit box
        // of the smaller one.
        Assert.Equal(Digits.BoxOf(Digits.CountOf(after)), Runner.Node.Get<BoxCollider>().Size);
        Assert.False(Manager.Round.IsOver);
    }

    [Fact]
    public void A_larger_pickup_ends_the_run_and_the_runner_tumbles()
    {
        RunInto<Num>(4, num => num.Node.Find<NumMove>() is null && num.Node.Find<BoxCollider>() is not null, 5);

        Assert.True(game.Sees("FailPanel"));
        Assert.True(game.Reads(SZPKUIManager.BiggerNumber.English));
        Assert.Equal(4, Runner.Number.num);
        Assert.True(MathF.Abs(Runner.Node.LocalEuler.X) > 45);
    }

    [Theory]
    [InlineData(6, 1, false)]
    [InlineData(5, 5, true)]
    public void A_saw_takes_five_once_and_ends_a_run_below_six(int runner, int after, bool ends)
    {
        var saw = RunInto<Gear>(runner);

        // With its collider off, the saw cannot cut again while the runner is still passing
        // through it.
        Assert.False(saw.Node.Get<BoxCollider>().Enabled);
        // A saw that ends the run leaves the number as it was: 5 stays 5 and doesn't drop to 0.
        Assert.Equal(after, Runner.Number.num);
        Assert.Equal(ends, game.Sees("FailPanel"));
        Assert.Equal(ends, game.Reads(SZPKUIManager.SawCut.English));
        // The tumble may still be under way or already done at this moment, so either sign of it
        // counts.
        Assert.Equal(ends, Runner.Node.Get<Tumble>().Enabled || MathF.Abs(Runner.Node.LocalEuler.X) > 45);
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(499, false)]
    public void The_end_gate_wins_at_its_count_and_fails_below_it_without_a_tumble(int runner, bool wins)
    {
        RunInto<EndCheck>(runner);

        Assert.Equal(wins, game.Sees("WinPanel"));
        Assert.Equal(!wins, game.Sees("FailPanel"));
        Assert.Equal(!wins, game.Reads(SZPKUIManager.TooSmall.English));
        // A win saves level 2, and a failure leaves the save at 1.
        Assert.Equal(wins ? 2 : 1, SZPKGameManager.Saved.Value);
        Assert.Equal(0, Runner.Node.LocalEuler.X, 3);
        Assert.False(Runner.canMove);
    }

    [Fact]
    public void A_wall_holds_the_runner_to_its_side_and_its_exit_gives_back_the_whole_road()
    {
        // The wall's entry trigger is a child of the wall, so the parent gives the wall's own
        // position.
        var wall = Level.AllBelow<Geli>().First(geli => geli.isEnter).Node.Parent!;
        // Starts one unit before the wall and to the right of it, so the left limit is the one
        // that must move.
        Place(100, 1.3f, wall.Position.Z - 1);
        game.Press(Open);
        game.Run(1);

        // The limit keeps the edge of the number, not its middle, off the wall, so it depends on
        // the width of three digits.
        var half = Digits.HalfWidthOf(100);
        Assert.Equal((wall.Position.X + half, Steering.Right), (Runner.leftmax, Runner.rightmax));
        // Seven more seconds take the runner past the wall's exit.
        game.Run(7);
        Assert.Equal((Steering.Left, Steering.Right), (Runner.leftmax, Runner.rightmax));
    }

    [Fact]
    public void A_pad_throws_the_runner_over_a_row_it_could_not_take()
    {
        var pad = Level.AllBelow<JumpPos>().First().Node;
        Place(83, pad.Position.X, pad.Position.Z - 1);
        game.Tap(Open);
        // The jump lasts two seconds and is three units high at its middle, so by now the runner
        // is near the top.
        game.Run(1.4f);
        Assert.True(Runner.Node.Position.Y > 2.5f);

        game.Run(2);
        Assert.Equal(0, Runner.Node.Position.Y, 3);
        // Still 83, so nothing in the row was taken or hit on the way over.
        Assert.Equal(83, Runner.Number.num);
        Assert.False(Manager.Round.IsOver);
    }

    [Fact]
    public void The_digits_read_from_left_to_right_as_the_camera_sees_them()
    {
        // Setting the number alone doesn't change what is shown; Init builds the digits for it.
        Runner.Number.num = 12;
        Runner.Number.Init();
        var (units, tens) = (Runner.Number.numModel[0], Runner.Number.numModel[1]);

        Assert.Equal(("Digit2", "Digit1"), (units.Name, tens.Name));
        // The units have the lowest local x but must appear on the right, since the camera sees
        // the runner's x axis turned round.
        Assert.True(Camera.Main.WorldToScreen(units.Position).X > Camera.Main.WorldToScreen(tens.Position).X);
    }

    [Fact]
    public void The_music_waits_for_the_first_press_and_a_restart_does_not_start_it_again()
    {
        game.Run(1);
        Assert.DoesNotContain(Speaker.Sounding, sound => sound.Kind == SoundKind.Music);

        // The first press starts the run and the song together and takes the prompt away.
        game.Tap(Open);
        var song = Assert.Single(Speaker.Sounding, sound => sound.Kind == SoundKind.Music);
        Assert.True(Manager.isStart);
        Assert.False(game.Sees("Prompt"));

        Manager.ReStartLevel();
        Assert.True(game.Sees("Prompt"));
        game.Tap(Open);
        // It must be the same sound object as before the restart, not a second song that has taken
        // its place.
        Assert.Same(song, Assert.Single(Speaker.Sounding, sound => sound.Kind == SoundKind.Music));
    }

    /// <summary>Runs the runner, showing <paramref name="value"/>, into the first piece of a kind, which may be given a number.</summary>
    T RunInto<T>(int value, Func<T, bool>? which = null, int? pieceValue = null) where T : Component
    {
        // Takes the first match in the level and throws if there is none.
        var piece = Level.AllBelow<T>().First(which ?? (_ => true));
        // A value for the piece has an effect only on a Num; for other kinds it is ignored.
        if (pieceValue is { } number && piece is Num num)
        {
            num.num = number;
            num.Init();
        }

        // Lines the runner up with the piece, 1.2 units short of it, so that it can run straight
        // in within the 1.5 seconds below.
        Place(value, piece.Node.Position.X, piece.Node.Position.Z - 1.2f);
        game.Tap(Open);
        game.Run(1.5f);
        return piece;
    }

    /// <summary>
    /// Sets the number and its digits before the move, and puts the runner on the ground. Call it
    /// before the press that starts the run.
    /// </summary>
    static void Place(int value, float x, float z)
    {
        Runner.Number.num = value;
        Runner.Number.Init();
        Runner.Node.LocalPosition = new Vector3(x, 0, z);
    }
}
