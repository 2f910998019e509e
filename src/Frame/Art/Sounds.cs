/*
 * Holds the shared sound effects, each a mix of one or more instrument layers handed to Synth
 * under a name. In a layer, At delays the start, Spaced sets notes one after another instead of
 * together, and SlideTo bends the pitch. All finds the effects by reflection over the public
 * fields, so a new public Sound joins the warm-up without a list to edit, while a private one
 * would be left out.
 */
using static Tambor.Engine.Instrument;

namespace Tambor.Art;

/// <summary>The sound effects that every game may use. The tuned ones are in C major, so they agree with each other.</summary>
public static class Sounds
{
    public static readonly Sound Click = Synth.Effect("click",
        Wood.Play("C5", 0.09f),
        Sine.Play(700, 0.05f).SlideTo(1100).Gain(0.4f));

    public static readonly Sound Tick = Synth.Effect("tick", Wood.Play("G5", 0.08f));

    public static readonly Sound Pop = Synth.Effect("pop",
        Sine.Play(330, 0.1f).SlideTo(1300),
        Noise.Play(2200, 0.02f).Gain(0.25f));

    public static readonly Sound Select = Synth.Effect("select", Marimba.Play("G4 D5", 0.16f).Spaced(0.045f));

    public static readonly Sound Drop = Synth.Effect("drop",
        Triangle.Play(420, 0.14f).SlideTo(150),
        Wood.Play("E4", 0.09f).Gain(0.6f));

    public static readonly Sound Error = Synth.Effect("error", Square.Play("Eb4 C4", 0.09f).Held().Spaced(0.14f).LowPass(1300));

    public static readonly Sound Bump = Synth.Effect("bump",
        Triangle.Play(210, 0.2f).SlideTo(65),
        Noise.Play(900, 0.08f).SlideTo(300).Gain(0.5f),
        Triangle.Play(260, 0.26f).SlideTo(180).Wobble(22, 0.12f).At(0.03f).Gain(0.35f));

    public static readonly Sound Whoosh = Synth.Effect("whoosh", Noise.Play(300, 0.45f).SlideTo(2200).Swell(0.22f));

    public static readonly Sound Swipe = Synth.Effect("swipe", Noise.Play(700, 0.18f).SlideTo(2600).Swell(0.07f));

    public static readonly Sound Burst = Synth.Effect("burst",
        Noise.Play(1800, 0.22f).SlideTo(300),
        Sine.Play(240, 0.16f).SlideTo(70));

    public static readonly Sound Jump = Synth.Effect("jump", Triangle.Play(260, 0.24f).SlideTo(780).Wobble(26, 0.04f));

    /// <summary>
    /// Two toots of the same pair of notes. The second starts at 0.14, twice the first one's length
    /// of 0.07, which sets them apart.
    /// </summary>
    public static readonly Sound Horn = Synth.Effect("horn",
        Saw.Play("G4 B4", 0.07f).Held().Swell(0.012f).LowPass(1900),
        Saw.Play("G4 B4", 0.17f).Held().Swell(0.012f).LowPass(1900).At(0.14f));

    public static readonly Sound Seat = Synth.Effect("seat",
        Sine.Play(440, 0.08f).SlideTo(880),
        Marimba.Play("G5", 0.12f).At(0.025f).Gain(0.45f));

    public static readonly Sound Full = Synth.Effect("full",
        Marimba.Play("C5 E5 G5", 0.22f).Spaced(0.06f),
        Bell.Play("C6", 0.55f).At(0.18f));

    public static readonly Sound Coin = Synth.Effect("coin", Bell.Play("B5", 0.1f), Bell.Play("E6", 0.42f).At(0.07f));

    public static readonly Sound Merge = Synth.Effect("merge",
        Sine.Play(300, 0.12f).SlideTo(800).Gain(0.7f),
        Marimba.Play("E5 G5 C6", 0.32f).Spaced(0.035f).At(0.06f));

    public static readonly Sound Unlock = Synth.Effect("unlock",
        Wood.Play("A4 D5", 0.07f).Spaced(0.07f),
        Bell.Play("G5 C6 G6", 0.55f).Spaced(0.07f).At(0.16f).Gain(0.7f));

    public static readonly Sound Sparkle = Synth.Effect("sparkle", MusicBox.Play("C6 G6 E6 A6 G6 C7", 0.3f).Spaced(0.05f));

    /// <summary>
    /// The last of the five notes starts at 4 * 0.065 = 0.26, and the bells wait until 0.34 to
    /// answer the run.
    /// </summary>
    public static readonly Sound Reward = Synth.Effect("reward",
        Marimba.Play("G4 C5 E5 G5 C6", 0.3f).Spaced(0.065f),
        Bell.Play("C6 E6 G6", 0.85f).Spaced(0.04f).At(0.34f).Gain(0.55f));

    /// <summary>
    /// The piano chords F, G and C come 0.22 apart, two steps of the opening run, and so close in
    /// the home key.
    /// </summary>
    public static readonly Sound Win = Synth.Effect("win",
        Marimba.Play("G4 C5 E5 G5", 0.3f).Spaced(0.11f),
        Piano.Play("F4 A4 C5 A5", 0.26f).At(0.48f).Gain(0.5f),
        Piano.Play("G4 B4 D5 B5", 0.26f).At(0.7f).Gain(0.5f),
        Piano.Play("C3 C4 G4 E5 C6", 1.2f).At(0.92f).Gain(0.55f),
        Bell.Play("C6 E6 G6 C7", 0.8f).Spaced(0.07f).At(0.98f).Gain(0.3f));

    /// <summary>
    /// Three falling notes 0.27 apart take up 0.81 seconds, which is when the long last note and
    /// the bass come in. If the spacing changes, both of those At values must follow.
    /// </summary>
    public static readonly Sound Lose = Synth.Effect("lose",
        Saw.Play("G4 F#4 F4", 0.2f).Held().Swell(0.03f).Spaced(0.27f).LowPass(1500, 600),
        Saw.Play("E4", 0.95f).SlideTo(300).Swell(0.03f).Wobble(6, 0.015f).LowPass(1500, 400).At(0.81f).Gain(1.2f),
        Bass.Play("A2", 0.9f).At(0.81f).Gain(0.5f));

    /// <summary>
    /// The tones, the wobble and the flutter fit whole numbers of cycles into the one second loop,
    /// so their end meets their start without a click. The triangle is the saw's third harmonic, 3
    /// * 92 = 276.
    /// </summary>
    public static readonly Sound Drive = Synth.Loop("drive", 1,
        Saw.Play(92, 1).Drone().Wobble(2, 0.02f).Flutter(23, 0.45f).LowPass(700),
        Triangle.Play(276, 1).Drone().Wobble(2, 0.02f).Gain(0.15f),
        Noise.Play(380, 1).Drone().Gain(0.15f));

    /// <summary>
    /// The flutter and the thumps both run at 12 a second, so they keep together. Each thump lasts
    /// 0.07, less than the 1/12 or 0.083 to the next.
    /// </summary>
    public static readonly Sound Helicopter = Synth.Loop("helicopter", 1,
        Noise.Play(420, 1).Drone().Flutter(12, 0.9f),
        Triangle.Play(150, 0.07f).SlideTo(80).Repeated(12, every: 1 / 12f),
        Sine.Play(880, 1).Drone().Gain(0.03f));

    /// <summary>For warming them up at the start.</summary>
    public static IEnumerable<Sound> All => typeof(Sounds).GetFields().Select(member => member.GetValue(null)).OfType<Sound>();
}
