/*
 * Holds the game's clip names as constants and composes its two own sounds, a giggle and a tune.
 * Player pairs each name with a sound for the shared audio manager, and Play later asks that
 * manager for a clip by name alone.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.MiniGame_FindBear;

/// <summary>The game's clips, and the names by which the shared audio manager plays them.</summary>
static class BearSounds
{
    public const string Bgm = "MiniGame_FindBear_BGM", Select = "MiniGame_FindBear_Select", Error = "MiniGame_FindBear_Error";
    public const string BtnClick = "BtnClick", Win = "Win", Fail = "Fail", Hint = "Hint";

    /// <summary>
    /// The music box enters at 0.07, before the 0.12 slide has ended, so the two overlap.
    /// </summary>
    static readonly Sound Giggle = Synth.Effect("bear found",
        Triangle.Play(520, 0.12f).SlideTo(900).Wobble(30, 0.05f),
        MusicBox.Play("E5 G5 C6", 0.35f).Spaced(0.06f).At(0.07f));

    /// <summary>
    /// A bar with two chords is split between them: in bar 7, "Dm E7", the pluck plays D5 and F5,
    /// then E5 and B4.
    /// </summary>
    static readonly Sound Tiptoe = new Song("bears on tiptoe", tempo: 100, swing: 0.25f, chords: """
            Am | Am | Dm | E7 | Am | F | Dm E7 | Am
            C | G | F | C | Dm | Am | F | G E7
            """)
        .Melody(Pluck, """
            A4 . C5 . E5 . C5 . | A4 B4 C5 E5 A5 - . . | F5 . D5 . A4 . D5 F5 | E5 . D5 . B4 - . .
            A4 . C5 . E5 . A5 . | A5 G5 F5 C5 A4 - . . | D5 . F5 . E5 . B4 . | A4 - . E4 A4 . . .
            . | . | . | . | . | . | . | . . . . E4 . G#4 .
            """)
        .Melody(MusicBox, """
            . | . | . | . | . | . | . | . . . . . . G5 .
            E5 - G5 C6 G5 - E5 . | D5 - G5 B5 G5 - . . | A5 - C6 A5 F5 - A5 . | G5 - E5 C5 E5 - . .
            F5 - A5 F5 D5 - F5 . | E5 - A5 E5 C5 - . . | C5 F5 A5 C6 A5 - F5 . | G5 - D5 . E5 - . .
            """, gain: 0.8f)
        .Chords(Marimba, ". . x . . . x .", gain: 0.7f)
        .Bass("1 . . . 5 . . .")
        .Drums("k . w . k h w h", gain: 0.6f)
        .Build();

    /// <summary>
    /// A new clip needs a constant above and a pair here, since Play accepts any string and the
    /// compiler cannot catch a name left out.
    /// </summary>
    public static Node Player() => MiniAudioManager.Build(
        new(Bgm, Tiptoe), new(Select, Giggle), new(Error, Sounds.Error), new(Hint, Sounds.Sparkle),
        new(BtnClick, Sounds.Click), new(Win, Sounds.Win), new(Fail, Sounds.Lose));

    public static void Play(string name) => MiniAudioManager.Instance.PlayOneShot(name);
}
