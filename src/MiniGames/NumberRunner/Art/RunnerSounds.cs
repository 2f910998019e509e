/*
 * Synthesises the march and two effects in code, wraps them and some shared sounds as named clips,
 * and hands the clips to one audio node that SZPKScene puts in the scene. Pieces and the runner
 * then play a clip by passing its field to MiniAudioManager.
 */
using Tambor.Art;

namespace Tambor.SZPK;

/// <summary>The game's clips, and a bouncy march for counting on the run.</summary>
static class RunnerSounds
{
    /// <summary>
    /// Chords and both melodies each run sixteen bars, so a bar added to one is needed in all; the
    /// flute rests for eight and enters on the ninth.
    /// </summary>
    static readonly Sound March = new Song("counting march", tempo: 144, chords: """
            C | G | Am | F | C | G | F | G
            C | G | Am | F | Dm | G | C | C
            """)
        .Melody(Instrument.MusicBox, """
            C5 E5 G5 E5 | D5 G5 B5 G5 | A5 C6 E6 C6 | F5 A5 C6 A5 | E5 G5 C6 G5 | D5 G5 B5 D6 | C6 A5 F5 A5 | G5 - . .
            C5 E5 G5 E5 | D5 G5 B5 G5 | A5 C6 E6 C6 | F5 A5 C6 A5 | D5 F5 A5 F5 | G5 B5 D6 B5 | C6 G5 E5 G5 | C6 - . .
            """, gain: 0.7f)
        .Melody(Instrument.Flute, ". | . | . | . | . | . | . | . | E5 - G5 - | D5 - B4 - | C5 - E5 - | F5 - A5 - | F5 - D5 - | G5 - F5 - | E5 - D5 - | C5 - . .",
            gain: 0.5f)
        .Chords(Instrument.Pluck, ". x . x")
        .Bass("1 . 5 .")
        .Drums("k h s h", gain: 0.55f)
        .Build();

    static readonly Sound Gulp = Synth.Effect("number gulp",
        Instrument.Marimba.Play("C5 G5", 0.12f).Spaced(0.05f).Gain(0.6f));

    static readonly Sound Grind = Synth.Effect("saw grind",
        Instrument.Noise.Play(2600, 0.22f).SlideTo(900).Gain(0.35f), Instrument.Square.Play("A3", 0.12f).LowPass(900).Gain(0.25f));

    /// <summary>
    /// Static initialisers run in textual order, so the clips must stay below the sounds they wrap,
    /// or they would receive null.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", March);
    public static readonly ClipRes Click = new("click", Sounds.Click);
    public static readonly ClipRes Get = new("get", Gulp);
    /// <summary>
    /// Gear plays this before working out the cut, so it sounds even when the cut ends the run.
    /// </summary>
    public static readonly ClipRes Saw = new("saw", Grind);
    public static readonly ClipRes Jump = new("jump", Sounds.Jump);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Get, Saw, Jump, Win, Lose);
}
