/*
 * Synthesises the effects and the song once, as static fields, and wraps them as the named clips
 * that GamePlay plays through MiniAudioManager. The private sounds must stay above the clips,
 * since static fields are set in written order and a clip would otherwise receive null. A new clip
 * also belongs in Player, which hands them all to the manager.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.TurtlesTouch;

/// <summary>The pond's song, and the sounds of bags flying, tearing open and turtles matching.</summary>
static class TurtleSounds
{
    static readonly Sound Fly = Synth.Effect("bag flies",
        Noise.Play(500, 0.22f).SlideTo(1800).Swell(0.08f).Gain(0.35f),
        Triangle.Play(330, 0.16f).SlideTo(520).Gain(0.3f));

    /// <summary>
    /// The marimba enters at 0.05, while the noise of the tear is still sounding.
    /// </summary>
    static readonly Sound Tear = Synth.Effect("bag tears",
        Noise.Play(3200, 0.12f).SlideTo(1400).Swell(0.01f).Gain(0.4f),
        Marimba.Play("C6 G6", 0.14f).Spaced(0.06f).At(0.05f).Gain(0.6f));

    static readonly Sound Lucky = Synth.Effect("lucky",
        Bell.Play("E6 G6 B6 E7", 0.22f).Spaced(0.06f),
        MusicBox.Play("B6", 0.4f).At(0.26f).Gain(0.5f));

    static readonly Sound Pair = Synth.Effect("pair",
        Marimba.Play("G5 C6", 0.18f).Spaced(0.08f),
        Wood.Play("C6", 0.06f).At(0.16f).Gain(0.6f));

    /// <summary>
    /// Five notes 0.07 apart start from 0 to 0.28, so the bell at 0.35 falls on the next step of
    /// the run.
    /// </summary>
    static readonly Sound Line = Synth.Effect("line",
        Marimba.Play("C5 E5 G5 C6 E6", 0.2f).Spaced(0.07f),
        Bell.Play("G6", 0.5f).At(0.35f).Gain(0.55f));

    static readonly Sound Cleared = Synth.Effect("board cleared",
        Bell.Play("C6 E6 G6 C7 E7 G7", 0.24f).Spaced(0.06f),
        Noise.Play(1500, 0.5f).SlideTo(4000).Swell(0.2f).Gain(0.15f));

    /// <summary>
    /// Sixteen bars, and each part must fill them all. The marimba leads the first eight and the
    /// flute the last eight; each rests with a dot per bar while the other leads, then enters with
    /// a few notes at the end of the bar before its turn. Two chords in one cell, as in Bb C7,
    /// share that bar.
    /// </summary>
    static readonly Sound Theme = new Song("pond market", tempo: 104, swing: 0.2f, chords: """
            F | Dm | Bb | C7 | F | Am | Bb C7 | F
            Bb | F | Gm7 | C7 | Dm | Bb | G7 | C7
            """)
        .Melody(Marimba, """
            A5 . C6 A5 . F5 G5 A5 | F5 - D5 A4 - . . . | Bb5 . D6 Bb5 . G5 A5 Bb5 | G5 - E5 C5 - . . .
            A5 . C6 F6 . E6 D6 C6 | C6 - A5 E5 - . E5 G5 | F5 - D5 G5 E5 - C5 E5 | F5 - - - . . . .
            . | . | . | . | . | . | . | . . . . C6 Bb5 A5 G5
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | . . . . . C5 D5 E5
            F5 - - D6 Bb5 - F5 - | A5 - - C6 A5 - F5 - | G5 - Bb5 D6 C6 - Bb5 G5 | E5 - - - . C5 D5 E5
            F5 - - A5 D6 - A5 F5 | D5 - F5 Bb5 D6 - Bb5 - | B5 - G5 D5 F5 - B5 - | C6 - - - . . . .
            """, gain: 0.7f)
        .Chords(Pluck, ". x . x . x . x", gain: 0.7f)
        .Bass("1 . 5 . 1 . 5 3")
        .Drums("k h s h k h s h | k h s h k kh s s", gain: 0.6f)
        .Build();

    public static readonly ClipRes Bgm = new("BGM", Theme);
    public static readonly ClipRes Click = new("click", Sounds.Click);
    public static readonly ClipRes Move = new("move", Fly);
    public static readonly ClipRes Si = new("si", Tear);
    public static readonly ClipRes Luck = new("luck", Lucky);
    public static readonly ClipRes Peng = new("peng", Pair);
    public static readonly ClipRes Sanlian = new("sanlian", Line);
    public static readonly ClipRes Clear = new("clear", Cleared);
    public static readonly ClipRes Win = new("win", Sounds.Win);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Move, Si, Luck, Peng, Sanlian, Clear, Win);
}
