/*
 * Synthesises the run's effects and song in code, wraps them with the shared win and lose sounds
 * as named clips, and gathers the clips into one audio node in Player. Static fields initialise in
 * the order they are written, so the sounds must stay above the clips that take them, or a clip
 * would be built from null.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.RunnerM;

/// <summary>The run's song, the chimes of the gates, a figure's fall, and the two endings.</summary>
static class CrowdRunSounds
{
    static readonly Sound Up = Synth.Effect("gate up",
        Marimba.Play("C5 E5 G5 C6", 0.12f).Spaced(0.04f),
        Sine.Play(520, 0.16f).SlideTo(1040).Gain(0.35f));

    /// <summary>
    /// Falls through a minor triad while the triangle slides down, against the major notes and
    /// octave climb (520 to 1040) of the other gate sound.
    /// </summary>
    static readonly Sound Down = Synth.Effect("gate down",
        Marimba.Play("G4 Eb4 C4", 0.14f).Spaced(0.06f),
        Triangle.Play(420, 0.24f).SlideTo(160).Gain(0.4f));

    static readonly Sound Splat = Synth.Effect("splat",
        Noise.Play(1400, 0.09f).SlideTo(400).Gain(0.5f),
        Sine.Play(260, 0.08f).SlideTo(90).Gain(0.6f));

    /// <summary>
    /// Sixteen bars, eight to each chord row, with "F G" sharing one bar. Melody bars hold eight
    /// steps: the flute rests for seven bars, then enters on the last three steps of the eighth.
    /// </summary>
    static readonly Sound Theme = new Song("crowd run", tempo: 132, swing: 0.08f, chords: """
            C | G | Am | F | C | G | F G | C
            Am | F | C | G | Am | F | D7 | G7
            """)
        .Melody(Marimba, """
            G5 - E5 G5 C6 - G5 E5 | D5 - G5 - B5 - D6 - | C6 - A5 E5 A5 - C6 - | A5 - F5 - C5 - . .
            G5 - E5 G5 C6 - D6 E6 | D6 - B5 G5 D5 - G5 B5 | A5 - C6 A5 B5 - D6 B5 | C6 - - - . . . .
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | . . . . . G5 A5 B5
            C6 - - B5 A5 - E5 - | F5 - A5 - C6 - . . | E6 - - D6 C6 - G5 - | B5 - - - . . . .
            A5 - C6 - E6 - C6 - | F6 - E6 - D6 - C6 - | A5 - F#5 - A5 - C6 - | B5 - - - D6 - - -
            """, gain: 0.6f)
        .Chords(Pluck, "x . x . x . x .", gain: 0.7f)
        .Bass("1 . 1 5 1 . 5 .")
        .Drums("k h s h k k s h | k h s h k h s s", gain: 0.75f)
        .Build();

    public static readonly ClipRes Bgm = new("bgm", Theme);
    public static readonly ClipRes UpDoor = new("UpDoor", Up);
    public static readonly ClipRes DownDoor = new("DownDoor", Down);
    public static readonly ClipRes Die = new("die", Splat);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, UpDoor, DownDoor, Die, Win, Lose);
}
