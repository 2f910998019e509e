/*
 * Synthesises the game's own effects and its background song in code, and wraps them with some
 * shared sounds as named clips. The clips go to one audio node, which TrainScene.Build places in
 * the scene. CarController then triggers them through AudioManager as a drive unfolds.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.MenByCar;

/// <summary>The town square's song, a little engine's chuff and toot, and the game's other clips.</summary>
static class TrainSounds
{
    /// <summary>
    /// Each 0.09 noise burst restarts every 0.11, so a gap of 0.02 separates the chuffs over the
    /// continuous low tone.
    /// </summary>
    static readonly Sound Chuff = Synth.Effect("engine chuff",
        Noise.Play(900, 0.09f).SlideTo(400).Repeated(3, every: 0.11f).Gain(0.5f),
        Triangle.Play(110, 0.3f).SlideTo(160).Flutter(18, 0.4f).Swell(0.05f).Gain(0.6f));

    static readonly Sound Toot = Synth.Effect("engine toot",
        Sine.Play("A5 C#6", 0.16f).Held().Spaced(0.02f).Swell(0.03f).Gain(0.5f),
        Flute.Play("A5", 0.2f).Gain(0.4f));

    static readonly Sound Hop = Synth.Effect("hop aboard", Marimba.Play("E5 A5", 0.12f).Spaced(0.05f), Bell.Play("E6", 0.2f).At(0.1f).Gain(0.4f));

    /// <summary>
    /// Sixteen bars: the marimba leads the first eight and the flute the last eight, each playing
    /// short fills around the other. A bar may hold two chords, as "Dm G" does, so added bars must
    /// match across the chords and both melodies.
    /// </summary>
    static readonly Sound Theme = new Song("square shuffle", tempo: 132, swing: 0.1f, chords: """
            C | Am | F | G | C | Am | Dm G | C
            F | G | Em | Am | F | C | Dm | G7
            """)
        .Melody(Marimba, """
            E5 . G5 . C6 . G5 . | A5 . G5 E5 - . . . | F5 . A5 . C6 . A5 . | G5 - - . D5 E5 F5 .
            E5 . G5 . C6 . D6 . | E6 - C6 A5 - . . . | F5 . A5 G5 . D5 B4 . | C5 - - - . . . .
            . | . . . . . G5 A5 B5 | . | . . . . . E5 F5 G5 | . | . | . | . . . . G5 F5 E5 D5
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | . . . . . G4 A4 B4
            C5 - - E5 - - A5 - | B5 - - - - . . . | G5 - - B5 - - E6 - | C6 - - - - . . .
            A5 - C6 - F5 - A5 G5 | G5 - - E5 C5 - - . | F5 - A5 - D5 - F5 A5 | G5 - - - . . . .
            """, gain: 0.7f)
        .Chords(Pluck, ". x . x . x . x", gain: 0.8f)
        .Bass("1 . 5 . 1 . 5 .")
        .Drums("k h sh h k h sh h | k h sh kh k h sh sh", gain: 0.8f)
        .Build();

    /// <summary>
    /// Static fields initialise in textual order, so the synthesised sounds must stay above the
    /// clips that wrap them, or those clips would receive null.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Theme);
    public static readonly ClipRes Click = new("click", Sounds.Click);
    public static readonly ClipRes Stop = new("stop", Sounds.Bump);
    public static readonly ClipRes Move = new("move", Chuff);
    /// <summary>
    /// Plays as a car turns onto the exit road; one with a free path has dropped its colliders and
    /// drives off without it.
    /// </summary>
    public static readonly ClipRes Leave = new("leave", Toot);
    public static readonly ClipRes GetPerson = new("getPerson", Hop);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Stop, Move, Leave, GetPerson, Win, Lose);
}
