/*
 * Composes the game's music and its nut sounds in code, and wraps them as clips together with the
 * effects shared from Sounds. The rest of the game plays a clip by its field here, as
 * GameDataManager does with NutUp, while Player hands the whole set to the audio manager. The
 * sounds must stay above the clips, since static fields are set in the order they are written and
 * a clip would otherwise get null.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.NDMGM;

/// <summary>The workshop's song and its ratchets.</summary>
static class NutSounds
{
    static readonly Sound Unscrew = Synth.Effect("nut up",
        Wood.Play("C5 D5 E5 G5 A5 C6 D6", 0.06f).Spaced(0.04f),
        Noise.Play(1800, 0.3f).SlideTo(3600).Flutter(25, 0.9f).Swell(0.05f).Gain(0.25f));

    /// <summary>
    /// Unscrew turned round: notes and noise fall instead of rising. The bell enters at 0.34, just
    /// after the 0.32 of noise has ended.
    /// </summary>
    static readonly Sound Screw = Synth.Effect("nut down",
        Wood.Play("D6 C6 A5 G5 E5 D5 C5", 0.06f).Spaced(0.045f),
        Noise.Play(3400, 0.32f).SlideTo(1500).Flutter(22, 0.9f).Swell(0.05f).Gain(0.25f),
        Bell.Play("G6", 0.22f).At(0.34f).Gain(0.35f));

    /// <summary>
    /// Sixteen bars. The pluck leads the first eight and the music box the rest, each filling in
    /// only briefly while the other leads.
    /// </summary>
    static readonly Sound Theme = new Song("workshop shuffle", tempo: 100, swing: 0.26f, chords: """
            F | Dm | Gm7 | C7 | F | F7 | Bb C7 | F
            Bb | Am | Gm7 | F | Bb | Am Dm | G7 | C7
            """)
        .Melody(Pluck, """
            A4 C5 . F5 - C5 D5 C5 | A4 - F4 A4 - . . . | Bb4 D5 . G5 - D5 F5 D5 | E5 - C5 G4 - . . .
            A4 C5 . F5 - G5 A5 F5 | Eb5 - C5 A4 - . C5 Eb5 | D5 F5 . D5 E5 G5 . E5 | F5 - - - . . . .
            . | . | . | . | . | . | . | . . . . C5 Bb4 A4 G4
            """)
        .Melody(MusicBox, """
            . | . . . . . A5 D6 . | . | . . . . . G5 C6 . | . | . | . | . . . . . F5 G5 A5
            Bb5 - - F5 D5 - F5 Bb5 | A5 - - E5 C5 - . . | G5 - Bb5 D6 - Bb5 G5 F5 | A5 - - - . F5 G5 A5
            Bb5 - - D6 F6 - D6 Bb5 | C6 - A5 E5 F5 - A5 - | B5 - G5 D5 F5 - G5 - | E5 - - - . . . .
            """, gain: 0.7f)
        .Chords(Piano, ". . x . . . x .", gain: 0.7f)
        .Bass("1 . 5 . 1 . 5 3")
        .Drums("k h w h k h w w | k h w h k kh w h", gain: 0.8f)
        .Build();

    public static readonly ClipRes Bgm = new("BGM", Theme);
    public static readonly ClipRes Click = new("Click", Sounds.Click);
    public static readonly ClipRes NutUp = new("NutUp", Unscrew);
    public static readonly ClipRes NutDown = new("NutDown", Screw);
    public static readonly ClipRes FullColor = new("FullColor", Sounds.Full);
    public static readonly ClipRes Win = new("Win", Sounds.Win);
    public static readonly ClipRes Lose = new("Lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, NutUp, NutDown, FullColor, Win, Lose);
}
