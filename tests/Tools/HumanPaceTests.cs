/*
 * Drives a headless game's pointer at human and at machine pace and compares what happens with the
 * limits in Hand. The calls on the game run the frames, during which Finger notes presses and
 * movement for the tests to read afterwards. The game is created before Finger joins the active
 * scene, since field initialisers run ahead of the constructor's body.
 */
namespace Tambor.Tests.Tools;

/// <summary>The bot at a human pace acts as late, as seldom, as slowly and as roughly as a person's hand.</summary>
public sealed class HumanPaceTests : IDisposable
{
    readonly Player game = Headless.Bare(seed: 7);
    readonly Finger finger = new();

    public HumanPaceTests() => Scenes.Active.Add(new Node("Finger", finger));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_lands_a_reaction_after_it_was_decided_presses_come_at_most_twice_a_second_and_land_near_the_aim()
    {
        game.Pace = Pace.Human;
        // The repeated aim needs next to no travel, so between the second and third press it is
        // the press interval that must force the wait.
        var aims = new[] { new Vector2(200, 300), new Vector2(900, 1700), new Vector2(900, 1700), new Vector2(540, 960) };
        var decided = Time.UnscaledElapsed;
        foreach (var aim in aims) game.Tap(aim);

        var presses = finger.Presses;
        Assert.Equal(aims.Length, presses.Count);
        Assert.True(presses[0].At - decided >= Hand.Reaction, $"pressed {presses[0].At - decided} s after deciding");
        for (var i = 1; i < presses.Count; i++) Assert.True(presses[i].At - presses[i - 1].At >= Hand.PressInterval - 0.001f);
        Assert.All(presses.Zip(aims), pair => Assert.InRange(Vector2.Distance(pair.First.Point, pair.Second), 0, Hand.Miss));
        // Without this, a hand that hit each aim exactly would pass the range check above.
        Assert.Contains(presses.Zip(aims), pair => pair.First.Point != pair.Second);
        Assert.True(finger.FastestMove <= Hand.Speed * Time.FrameLength + 0.01f, $"moved {finger.FastestMove} in a frame");
        Assert.True(presses[1].At - presses[0].At > Vector2.Distance(aims[0], aims[1]) / Hand.Speed, "crossed the screen faster than a hand");
    }

    [Fact]
    public void A_held_finger_takes_up_a_new_aim_a_reaction_late_and_lifts_only_when_it_has_got_there()
    {
        game.Pace = Pace.Human;
        var start = new Vector2(300, 900);
        game.Press(start);
        var landed = Pointer.Position;
        var asked = Time.UnscaledElapsed;
        var goal = new Vector2(800, 900);
        // MoveTo has to advance the clock for this loop to end; stopping two frames short keeps
        // the last check inside the reaction time.
        while (Time.UnscaledElapsed - asked < Hand.Reaction - 2 * Time.FrameLength)
        {
            game.MoveTo(goal);
            Assert.Equal(landed, Pointer.Position);
        }

        // The pointer is still where it landed, about 500 units from goal, so Release has to
        // finish the journey before lifting.
        game.Release();
        Assert.InRange(Vector2.Distance(Pointer.Position, goal), 0, Hand.Miss);
    }

    [Fact]
    public void At_the_machine_pace_a_tap_lands_on_its_aim_at_once()
    {
        var aim = new Vector2(200, 300);
        var decided = Time.UnscaledElapsed;
        game.Tap(aim);
        game.Tap(aim);

        Assert.Equal([aim, aim], finger.Presses.Select(press => press.Point));
        Assert.True(finger.Presses[0].At - decided < Hand.Reaction && finger.Presses[1].At - finger.Presses[0].At < Hand.PressInterval);
    }

    /// <summary>Writes down where and when the pointer went down, and its longest move in a frame.</summary>
    sealed class Finger : Component
    {
        public List<(float At, Vector2 Point)> Presses { get; } = [];

        public float FastestMove { get; private set; }

        protected internal override void OnFrame()
        {
            // The frame of a press is left out of the speed, so a jump to the point of contact
            // does not count as movement.
            if (Pointer.Pressed) Presses.Add((Time.UnscaledElapsed, Pointer.Position));
            else FastestMove = MathF.Max(FastestMove, Pointer.Delta.Length());
        }
    }
}
