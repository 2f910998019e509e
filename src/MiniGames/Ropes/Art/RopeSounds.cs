/*
 * Composes the rope game's music and plug sound once, wraps them and the shared win and lose
 * sounds as clips, and hands all four to the audio player.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.MiniGame_EasyRope;

/// <summary>The game's clips, and a lazy waltz for a rainy afternoon in the playroom.</summary>
static class RopeSounds
{
    /// <summary>
    /// Chords and melody both run sixteen bars of three beats, so a bar added to one needs its
    /// match in the other.
    /// </summary>
    static readonly Sound Waltz = new Song("playroom waltz", tempo: 132, beatsPerBar: 3, chords: """
            F | F | C7 | C7 | C7 | C7 | F | F
            F | F7 | Bb | Bb | F | C7 | F | F
            """)
        .Melody(MusicBox, """
            A5 - C6 | F6 - . | E6 D6 C6 | G5 - . | Bb5 - D6 | G6 - . | F6 E6 D6 | C6 - .
            A5 - C6 | Eb6 - . | D6 C6 Bb5 | D6 - . | C6 A5 F5 | G5 Bb5 E5 | F5 - . | . . .
            """, gain: 0.7f)
        .Chords(Pluck, ". x x", gain: 0.6f)
        .Bass("1 . .")
        .Build();

    static readonly Sound Plug = Synth.Effect("rope plug", Wood.Play("C5", 0.07f), Marimba.Play("G5", 0.1f).At(0.02f).Gain(0.5f));

    /// <summary>
    /// Static fields are set in written order, so Waltz and Plug must stay above the clips that
    /// take them, or those would get null.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Waltz);
    public static readonly ClipRes Click = new("click", Plug);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Win, Lose);
}
