/*
 * Checks CameraFit by projecting the framed points back to the screen and measuring them against
 * the band, and FollowRig by stepping a small scene and comparing positions. Everything runs in
 * the Runtime held by the fixture, which supplies the active scene, the screen and the clock. The
 * rig tests need a step before the target moves, so that the rig's offset belongs to the starting
 * places.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>Framing points inside the HUD's band, and following a target.</summary>
public sealed class CameraFitTests : IDisposable
{
    /// <summary>
    /// Bottom and Top are in screen pixels, whereas Width is a share of the screen's width: 0.9
    /// leaves a twentieth free on either side.
    /// </summary>
    static readonly ScreenBand Hud = new(Bottom: 340, Top: 1690, Width: 0.9f);

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so cameras and nodes
    /// from one do not reach the next.
    /// </summary>
    readonly Runtime game = new(new RuntimeOptions());

    public void Dispose() => game.Dispose();

    /// <summary>Boards of several shapes, seen square on, from above at a slant, and turned about.</summary>
    [Theory]
    [InlineData(true, 20, 4, 0, 0)]
    [InlineData(true, 4, 20, 0, 0)]
    [InlineData(true, 10, 10, 60, 20)]
    [InlineData(true, 30, 1, 62, 0)]
    [InlineData(false, 20, 4, 0, 0)]
    [InlineData(false, 4, 20, 0, 0)]
    [InlineData(false, 10, 10, 60, 20)]
    [InlineData(false, 12, 6, 67, -12)]
    public void The_fit_keeps_every_point_inside_the_band_centred_and_fills_it_one_way(
        bool orthographic, float width, float depth, float pitch, float yaw)
    {
        var camera = Scenes.Active.Root.Add(new Node("Camera",
            orthographic ? Camera.Orthographic(5, null) : Camera.Perspective(60, null)).Turned(pitch, yaw).At(3, 40, -7));
        // The raised corner and the point at z 5 make the set uneven. With a depth of 4 that point
        // lies well beyond the board's edge at 2, so centring on the board's middle would not do.
        Vector3[] corners = [new(-width / 2, 0, -depth / 2), new(width / 2, 0, -depth / 2), new(-width / 2, 0, depth / 2),
            new(width / 2, 0, depth / 2), new(width / 2, 2, depth / 2), new(0, 0, 5)];

        CameraFit.Frame(camera, corners, Hud);

        var shown = corners.Select(Camera.Main.WorldToScreen).ToList();
        var (left, right) = ((1 - Hud.Width) / 2 * Screen.Width, (1 + Hud.Width) / 2 * Screen.Width);
        var (x0, x1, y0, y1) = (shown.Min(p => p.X), shown.Max(p => p.X), shown.Min(p => p.Y), shown.Max(p => p.Y));
        Assert.InRange(x0, left - 0.5f, right + 0.5f);
        Assert.InRange(x1, left - 0.5f, right + 0.5f);
        Assert.InRange(y0, Hud.Bottom - 0.5f, Hud.Top + 0.5f);
        Assert.InRange(y1, Hud.Bottom - 0.5f, Hud.Top + 0.5f);

        // Centred both ways, and as large as the band allows one way: exactly for an orthographic camera, to within a
        // step of distance for a perspective one.
        Assert.Equal(Screen.Width / 2f, (x0 + x1) / 2, 2f);
        Assert.Equal((Hud.Bottom + Hud.Top) / 2, (y0 + y1) / 2, 2f);
        // The larger of the two shares is the side that limits the fit, and it must come out near
        // 1, while the other side may stay smaller.
        var filled = MathF.Max((x1 - x0) / (right - left), (y1 - y0) / (Hud.Top - Hud.Bottom));
        Assert.InRange(filled, orthographic ? 0.999f : 0.97f, 1.001f);
    }

    [Fact]
    public void The_fit_needs_a_point()
    {
        var camera = Scenes.Active.Root.Add(new Node("Camera", Camera.Orthographic(5, null)));
        Assert.Throws<ArgumentException>(() => CameraFit.Frame(camera, [], ScreenBand.Whole));
    }

    [Fact]
    public void A_rig_keeps_its_offset_on_the_axes_it_follows_within_its_range_and_swaps_targets()
    {
        var runner = Scenes.Active.Root.Add(new Node("Runner"));
        var finish = Scenes.Active.Root.Add(new Node("Finish").At(1, 0, 30));
        var rigid = Scenes.Active.Root.Add(new Node("Rigid", new FollowRig(runner) { RangeX = (-1, 1) }).At(0, 5, -8));
        var forwardOnly = Scenes.Active.Root.Add(new Node("Forward", new FollowRig(runner) { Axes = Vector3.UnitZ }).At(0, 5, -8));
        game.Step();

        runner.At(3, 0, 10);
        game.Step();
        // The offset is (0, 5, -8). With the runner at (3, 0, 10) the rig would stand at x 3, but
        // its range holds it at 1. The other rig follows z alone and keeps x 0.
        AssertNear(new Vector3(1, 5, 2), rigid.Position);
        AssertNear(new Vector3(0, 5, 2), forwardOnly.Position);

        rigid.Get<FollowRig>().Target = finish;
        game.Step();
        // The new target is followed with the old offset: 30 - 8 gives z 22. Taking a new offset
        // at the swap would have left the rig where it was.
        AssertNear(new Vector3(1, 5, 22), rigid.Position);
    }

    [Fact]
    public void A_smooth_rig_closes_the_gap_at_its_rate_whatever_the_frame_length()
    {
        var runner = Scenes.Active.Root.Add(new Node("Runner"));
        var rig = Scenes.Active.Root.Add(new Node("Rig", new FollowRig(runner) { Speed = 6 }).At(0, 5, -8));
        game.Step();

        runner.At(0, 0, 10);
        game.Step();
        // Each frame leaves e^(-6 × frame length) of the gap, so two half frames close as much as
        // one whole.
        AssertNear(new Vector3(0, 5, -8 + 10 * (1 - MathF.Exp(-6 * Time.FrameLength))), rig.Position);
        for (var frame = 0; frame < 120; frame++) game.Step();
        // At 60 frames a second, the 10 units have shrunk to about 0.00006 by now, inside the
        // tolerance.
        AssertNear(new Vector3(0, 5, 2), rig.Position);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");
}
