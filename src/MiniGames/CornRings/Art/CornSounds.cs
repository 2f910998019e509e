/*
 * Synthesises the short effects and the looping-length tune in code, wraps each as a named clip,
 * and hands the clips to the audio manager through one node that the scene adds. The board then
 * plays clips by these same fields.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.MaizeModeGame;

/// <summary>A barn-dance tune, the kernel's tick under a finger, and the pop of a column flying off.</summary>
static class CornSounds
{
    /// <summary>
    /// Sounds on each press the board accepts, before it looks for a kernel, so drags and misses
    /// tick too.
    /// </summary>
    static readonly Sound Tick = Synth.Effect("kernel tick", Wood.Play("A5", 0.06f), Triangle.Play(1400, 0.05f).Gain(0.2f));

    /// <summary>
    /// Played once for a matched column, not per kernel; ten kernels leave 0.15 s apart, the last
    /// at 1.35 s.
    /// </summary>
    static readonly Sound Pops = Synth.Effect("kernels pop",
        Noise.Play(1800, 0.06f).SlideTo(600).Gain(0.5f),
        Marimba.Play("C6 E6 G6 C7", 0.14f).Spaced(0.06f).Gain(0.7f),
        Sine.Play(520, 0.12f).SlideTo(980).At(0.02f).Gain(0.35f));

    /// <summary>
    /// Chords, melody and flute each span 16 bars, a melody bar holding eight steps; keep them
    /// equal when editing.
    /// </summary>
    static readonly Sound Dance = new Song("barn dance", tempo: 124, swing: 0.12f, chords: """
            G | G | C | G | G | Em | A7 | D7
            G | G7 | C | Cm | G | D7 | G | G
            """)
        .Melody(Pluck, """
            D5 G5 . B5 A5 G5 E5 G5 | D5 - B4 D5 G5 - . . | E5 G5 . C6 B5 A5 G5 E5 | D5 - B4 G4 B4 D5 . .
            D5 G5 . B5 A5 G5 E5 G5 | E5 - G5 B5 E6 - D6 B5 | A5 - C#6 E6 D6 C#6 A5 G5 | F#5 - A5 D6 C6 A5 F#5 D5
            D5 G5 . B5 D6 B5 G5 B5 | F5 - D5 F5 B5 - . . | E5 G5 . C6 E6 C6 G5 E5 | Eb5 G5 . C6 Eb6 - . .
            D6 B5 G5 D5 G5 B5 D6 . | C6 A5 F#5 D5 F#5 A5 C6 . | B5 - G5 - D5 - B4 - | G4 - - - . . . .
            """, gain: 0.75f)
        .Melody(Flute, ". | . | . | . | . | . | . | . | B5 - - - D6 - - - | . | . | . | . | . | . | .", gain: 0.35f)
        .Chords(Piano, ". x . x . x . x", gain: 0.55f)
        .Bass("1 . 5 . 1 . 5 .")
        .Drums("k h s h k k s h", gain: 0.55f)
        .Build();

    /// <summary>
    /// Static fields initialise in textual order, so the clips must stay below the sounds they
    /// wrap, or they would receive null.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Dance);
    public static readonly ClipRes Click = new("click", Tick);
    public static readonly ClipRes Remove = new("remove", Pops);
    public static readonly ClipRes Win = new("win", Sounds.Win);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Remove, Win);
}
