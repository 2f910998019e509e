/*
 * Composes the march and four effects in code, takes the click, landing and losing sounds from the
 * shared set, and wraps each as a named clip. GameLogic plays the clips through MiniAudioManager,
 * whose node Player builds from all eight. Static fields initialise in the order written, so the
 * sounds must stay above the clips that wrap them, or a clip would receive null.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.FallingBlocks;

/// <summary>The game's clips, and a bouncy march for a playroom of toy blocks.</summary>
static class FallingSounds
{
    /// <summary>
    /// Chords and music box both run sixteen bars of four beats: 64 beats at tempo 128 last 30
    /// seconds.
    /// </summary>
    static readonly Sound March = new Song("toy block march", tempo: 128, beatsPerBar: 4, chords: """
            Am | F | C | G | Am | F | E7 | Am
            F | G | C | Am | Dm | E7 | Am | Am
            """)
        .Melody(MusicBox, """
            E5 . A5 B5 | C6 B5 A5 . | G5 . E5 G5 | D5 - . . | E5 . A5 B5 | C6 B5 A5 F5 | E5 G#5 B5 G#5 | A5 - . .
            A5 . C6 A5 | B5 . D6 B5 | C6 . G5 E5 | A5 - . . | F5 A5 D6 A5 | G#5 B5 E6 D6 | C6 B5 A5 G#5 | A5 - . .
            """, gain: 0.75f)
        .Melody(Flute, ". | . | . | . . . G5 | . | . | . | . . . E5", gain: 0.4f)
        .Chords(Pluck, ". x . x")
        .Bass("1 . 5 . | 1 . 5 5")
        .Drums("k h s h | k k s h", gain: 0.45f)
        .Build();

    static readonly Sound Tock = Synth.Effect("block tock", Wood.Play("C5", 0.07f).Gain(0.6f));

    static readonly Sound Spin = Synth.Effect("block spin", Marimba.Play("E5 A5", 0.08f).Spaced(0.035f).Gain(0.6f));

    /// <summary>
    /// The four bell notes start 0.06 apart, so the last begins at 0.18 and ends at 0.40, together
    /// with the noise.
    /// </summary>
    static readonly Sound Sweep = Synth.Effect("row sweep",
        Bell.Play("C6 E6 G6 C7", 0.22f).Spaced(0.06f).Gain(0.6f),
        Noise.Play(1800, 0.4f).SlideTo(5000).Swell(0.15f).Gain(0.25f));

    static readonly Sound Lift = Synth.Effect("floor lift", Triangle.Play(110, 0.3f).SlideTo(180).Gain(0.7f));

    public static readonly ClipRes Bgm = new("BGM", March);
    public static readonly ClipRes Click = new("click", Sounds.Click);
    public static readonly ClipRes Shift = new("shift", Tock);
    public static readonly ClipRes Turn = new("turn", Spin);
    public static readonly ClipRes Land = new("land", Sounds.Drop);
    public static readonly ClipRes Clear = new("clear", Sweep);
    public static readonly ClipRes Rise = new("rise", Lift);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Shift, Turn, Land, Clear, Rise, Lose);
}
