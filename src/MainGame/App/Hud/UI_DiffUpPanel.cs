/*
 * Shows a striped banner with a racing car that slides in, holds and slides out, and then hides
 * its own panel. Build lays a clear, tap-catching screen under the banner, and OnShow runs the
 * timed sequence that ends in DelayOver.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The banner that sweeps across the start of every level after the first, while the board fills.</summary>
public sealed class UI_DiffUpPanel : IView
{
    /// <summary>
    /// The whole run, both sweeps included: in by 0.3, still until 2.2, gone at 2.5.
    /// </summary>
    const float Seconds = 2.5f;
    const float SweepSeconds = 0.3f;
    const float BandWidth = 1300, BandHeight = 290;

    /// <summary>
    /// The drawing's coordinates are written for 1300 by 290, so a change to the band's size needs
    /// new paths too.
    /// </summary>
    static readonly Picture Band = Picture.Draw("difficulty band", BandWidth, BandHeight, """
        <linearGradient id="g" x2="0" y2="1"><stop stop-color="#8B5CF6"/><stop offset="1" stop-color="#5B34C9"/></linearGradient>
        <rect y="24" width="1300" height="266" fill="#141A33" fill-opacity=".25"/>
        <rect width="1300" height="272" fill="url(#g)"/>
        <path d="M0 12H1300M0 260H1300" stroke="#FFD23F" stroke-width="24"/>
        <path d="M0 12H1300M0 260H1300" stroke="#26304A" stroke-width="24" stroke-dasharray="44"/>
        <path d="M90 90H260M40 140H200M110 190H230M1090 70H1240M1120 205H1280" stroke="#fff" stroke-opacity=".3"
              stroke-width="12" stroke-linecap="round"/>
        """);

    static readonly Picture Racer = Portrait.Of(
        "racer", () => Vehicles.Of(VehicleStyle.Racer, 4).Closed, Palette.Red, pitch: 18, yaw: 118);

    protected override bool IsModal => true;

    // Clear, but it takes the taps that the banner holds back, even after another panel has cleared the modal flag.
    protected override Node Build() => Ui.Screen("DiffUp",
        Ui.Screen("Catcher", new Image(Color.Clear) { CatchesPointer = true }),
        Ui.Image("Banner", Band, BandWidth, BandHeight).Turned(roll: 4).With(
            Ui.Box("Racer", 0, 0, Ui.Image("Car", Racer, 270), new Bob(new(10, 4, 0), 0.4f)).At(-350, 10),
            Ui.Text("Caption", "难度升级", TextStyles.Big with { Size = 116 }).At(50, 42),
            Ui.Text("English", "Difficulty up!", TextStyles.Caption with { Size = 44 }).At(50, -58),
            Ui.Image("Bolt", Icon.Bolt, 170).At(400, 10).With(new Pulse(0.15f, 0.5f))));

    protected override void OnShow(object?[] args)
    {
        var banner = Control("Banner");
        // The banner's own 4 degree roll gives the direction, so it travels along its length:
        // about 1297 across and 91 up. Change this angle together with the one in Build.
        var entrance = Quaternion.Euler(0, 0, 4) * Vector3.Right * BandWidth;
        // Needed on each showing, since the last run left the banner at the far side.
        banner.At(-entrance);
        this.Sequence()
            .Append(banner.SlideTo(Vector2.Zero, SweepSeconds))
            .Insert(Seconds - SweepSeconds, banner.SlideTo(entrance.XY, SweepSeconds).Eased(Ease.InQuad))
            .Call(DelayOver);
    }

    static void DelayOver() => UIManager.HideView(E_UIPanel.UI_DiffUpPanel);
}
