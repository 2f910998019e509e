/*
 * Composes a giggle and a background tune in code, and binds them and five of the kit's sounds to
 * clip names. The scene's managers node takes in what Player builds, and Play then reaches that
 * audio manager through its Instance.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.MiniGame_FindBear;

/// <summary>The game's clips, and the names by which the shared audio manager plays them.</summary>
static class BearSounds
{
    static readonly Sound Giggle = Synth.Effect("bear found",
        Triangle.Play(520, 0.12f).SlideTo(900).Wobble(30, 0.05f),
        MusicBox.Play("E5 G5 C6", 0.35f).Spaced(0.06f).At(0.07f));

    /// <summary>
    /// Sixteen bars of eight steps. The pluck leads the first eight and the music box the last
    /// eight, each entering early in the other's closing bar: G5 in bar 8, E4 and G#4 in bar 16. A
    /// bar added to one part must be added to the chords and the other melody too.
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
    /// Static fields initialise from top to bottom, so these must stay below Giggle and Tiptoe, or
    /// they would capture null.
    /// </summary>
    public static readonly ClipRes Bgm = new("MiniGame_FindBear_BGM", Tiptoe);
    public static readonly ClipRes Select = new("MiniGame_FindBear_Select", Giggle);
    public static readonly ClipRes Error = new("MiniGame_FindBear_Error", Sounds.Error);
    public static readonly ClipRes Hint = new("Hint", Sounds.Sparkle);
    public static readonly ClipRes BtnClick = new("BtnClick", Sounds.Click);
    public static readonly ClipRes Win = new("Win", Sounds.Win);
    public static readonly ClipRes Fail = new("Fail", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Select, Error, Hint, BtnClick, Win, Fail);

    public static void Play(ClipRes clip) => MiniAudioManager.Instance.PlayOneShot(clip);
}
