/*
 * Synthesizes the well's effects and theme in code and wraps them, with the shared win and lose
 * sounds, as named clips. The raw sounds stay private; play code such as BlockMove refers to the
 * public clips, and Player passes the clips to MiniAudioManager to build its node.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.SBMGM;

/// <summary>
/// The calm song of the block well, the soft knock of a block taken and let go, the crunch of a cleared row and the lift
/// of a new one.
/// </summary>
static class RowSounds
{
    static readonly Sound Knock = Synth.Effect("block knock",
        Wood.Play("A5", 0.07f),
        Noise.Play(900, 0.09f).SlideTo(1800).Swell(0.02f).Gain(0.18f));

    /// <summary>
    /// The noise slides down from 3200 to 700, where the knock and the lift slide upward.
    /// </summary>
    static readonly Sound Crunch = Synth.Effect("row crunch",
        Noise.Play(3200, 0.28f).SlideTo(700).Swell(0.03f).Gain(0.3f),
        Marimba.Play("C5 E5 G5 C6", 0.14f).Spaced(0.045f),
        Bell.Play("E6", 0.3f).At(0.2f).Gain(0.4f));

    static readonly Sound Lift = Synth.Effect("row lift",
        Noise.Play(400, 0.3f).SlideTo(1400).Swell(0.12f).Gain(0.2f),
        Wood.Play("C4 G4", 0.09f).Spaced(0.08f).Gain(0.7f));

    /// <summary>
    /// Sixteen bars of chords, eight steps to a melody bar. The marimba rests for seven bars, leads
    /// in over the last four steps of the eighth, then carries the second half.
    /// </summary>
    static readonly Sound Theme = new Song("block well lullaby", tempo: 92, swing: 0.12f, chords: """
            Fmaj7 | Em7 | Dm7 | G7 | Fmaj7 | Em7 | Dm7 G7 | C
            Am | Em | F | C | Dm7 | Em7 | F G7 | C
            """)
        .Melody(MusicBox, """
            A5 - C6 . E6 - C6 A5 | G5 - B5 . D6 - B5 G5 | F5 - A5 . C6 - A5 F5 | G5 - - - D5 E5 F5 G5
            A5 - C6 . E6 - G6 E6 | D6 - B5 . G5 - . . | F5 A5 . D6 C6 B5 . G5 | C6 - - - . . . .
            """)
        .Melody(Marimba, """
            . | . | . | . | . | . | . | . . . . G5 A5 B5 C6
            E5 - - A5 C6 - A5 E5 | B4 - - E5 G5 - E5 B4 | C5 - F5 A5 - F5 C5 - | E5 - G5 C6 - . . .
            F5 - A5 D6 - A5 F5 - | G5 - B5 E6 - B5 G5 - | A5 - C6 F6 D6 - B5 - | C6 - - - . . . .
            """, gain: 0.6f)
        .Chords(Piano, "x . . x . . x .", gain: 0.55f)
        .Bass("1 . . 5 1 . 5 .")
        .Drums("k . h . s . h . | k . h k s . h h", gain: 0.55f)
        .Build();

    /// <summary>
    /// Static fields initialize in textual order, so these clips must stay below the sounds they
    /// wrap, or they would receive null.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Theme);
    /// <summary>
    /// BlockMove plays this on picking up a block and on a release during play, even with no block
    /// held.
    /// </summary>
    public static readonly ClipRes Move = new("MOVE", Knock);
    public static readonly ClipRes Broken = new("BROKEN", Crunch);
    public static readonly ClipRes Rise = new("RISE", Lift);
    public static readonly ClipRes Win = new("WIN", Sounds.Win);
    public static readonly ClipRes Lose = new("LOSE", Sounds.Lose);

    /// <summary>
    /// A clip added above reaches the manager only if it is listed here too.
    /// </summary>
    public static Node Player() => MiniAudioManager.Build(Bgm, Move, Broken, Rise, Win, Lose);
}
