/*
 * Synthesizes the causeway's effects and music in code, wraps each as a named clip and hands the
 * clips to the audio manager's node, which the scene yields first. The car, gates and game manager
 * then play them by passing these fields to `MiniAudioManager.Instance`.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.CZPK;

/// <summary>The causeway's song, and the knock of planks picked up and laid.</summary>
static class PlankSounds
{
    static readonly Sound Pickup = Synth.Effect("plank pickup",
        Wood.Play("A5", 0.07f),
        Marimba.Play("E6", 0.12f).At(0.03f).Gain(0.45f));

    /// <summary>
    /// The longest part lasts 0.09 s, so a knock is over before the next plank is laid 0.2 s later.
    /// </summary>
    static readonly Sound Knock = Synth.Effect("plank laid",
        Wood.Play("D4", 0.09f),
        Noise.Play(500, 0.06f).SlideTo(220).Gain(0.35f));

    static readonly Sound Up = Synth.Effect("gate up", Marimba.Play("C5 E5 G5 C6", 0.16f).Spaced(0.045f));

    static readonly Sound Down = Synth.Effect("gate down", Triangle.Play("G4 Eb4", 0.13f).Spaced(0.09f).LowPass(1600));

    static readonly Sound Splashing = Synth.Effect("splash",
        Noise.Play(2400, 0.5f).SlideTo(400).Swell(0.02f),
        Sine.Play(220, 0.3f).SlideTo(90).Gain(0.5f));

    /// <summary>
    /// Chords and both melodies run sixteen bars of eight steps and must stay equal in length.
    /// Marimba leads the first eight bars and flute the last eight, until four marimba notes close
    /// the final bar.
    /// </summary>
    static readonly Sound Theme = new Song("causeway ride", tempo: 128, swing: 0.12f, chords: """
            G | Em | C | D | G | Bm | C D | G
            C | D | Bm | Em | Am | D | C | D7
            """)
        .Melody(Marimba, """
            D5 G5 . B5 - A5 G5 . | E5 - G5 B5 - . . . | C5 E5 . G5 - E5 C5 E5 | D5 - F#5 A5 - . . .
            D5 G5 . B5 - C6 D6 B5 | B5 - A5 F#5 - . D5 F#5 | E5 G5 . A5 F#5 - D5 - | G5 - - - . . . .
            . | . | . | . | . | . | . | . . . . D5 E5 F#5 A5
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | .
            E6 - - D6 C6 - B5 C6 | D6 - - - A5 - . . | B5 - - A5 G5 - F#5 G5 | E5 - - - . . . .
            C6 - - B5 A5 - G5 A5 | F#5 - - - D5 - . . | E5 - G5 C6 - B5 A5 - | A5 - - - . . . .
            """, gain: 0.6f)
        .Chords(Pluck, ". x . x . x x .")
        .Bass("1 - . 1 5 - 1 . | 1 - . 5 1 - 5 .")
        .Drums("k h sh h k h sh h | k h sh h k kh sh h", gain: 0.6f)
        .Build();

    /// <summary>
    /// Static fields initialize in textual order, so the clips must stay below the sounds they
    /// wrap, or they would receive null.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Theme);
    /// <summary>
    /// A "+3" gate requests this four times in one frame: once a plank, then once for the whole
    /// batch.
    /// </summary>
    public static readonly ClipRes Get = new("get", Pickup);
    public static readonly ClipRes Lay = new("lay", Knock);
    public static readonly ClipRes GateUp = new("gate up", Up);
    public static readonly ClipRes GateDown = new("gate down", Down);
    public static readonly ClipRes Splash = new("splash", Splashing);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Get, Lay, GateUp, GateDown, Splash, Win, Lose);
}
