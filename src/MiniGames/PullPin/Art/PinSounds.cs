/*
 * Synthesises the game's own effects and music from notes and noise, and pairs each with a named
 * clip. Player hands the clips to the audio manager's node, which the scene includes.
 * Gamecontroler then starts Bgm, and Ballscontainer plays Clear once, on the ball that wins the
 * level.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.pinminigame;

/// <summary>The playroom's song, the pin's slide and the chime of a filled cup.</summary>
static class PinSounds
{
    static readonly Sound Slide = Synth.Effect("pin out",
        Wood.Play("E6", 0.05f),
        Noise.Play(2600, 0.22f).SlideTo(5200).Swell(0.04f).Gain(0.22f),
        Triangle.Play(900, 0.2f).SlideTo(1500).At(0.03f).Gain(0.3f));

    /// <summary>
    /// The four bell notes start at 0, 0.07, 0.14 and 0.21, so the music box at 0.3 answers after
    /// the last.
    /// </summary>
    static readonly Sound Filled = Synth.Effect("cup full",
        Bell.Play("C6 E6 G6 C7", 0.26f).Spaced(0.07f),
        MusicBox.Play("G6", 0.4f).At(0.3f).Gain(0.5f));

    /// <summary>
    /// Chords and both melodies run sixteen bars; marimba leads the first eight, music box the
    /// rest. Change their bar counts together.
    /// </summary>
    static readonly Sound Theme = new Song("playroom marbles", tempo: 112, swing: 0.18f, chords: """
            C | Am | F | G7 | C | Em | F G7 | C
            F | C | Dm7 | G7 | Am | F | D7 | G7
            """)
        .Melody(Marimba, """
            E5 G5 . C6 - G5 E5 G5 | A5 - E5 C5 - . . . | F5 A5 . C6 - A5 F5 A5 | G5 - D5 B4 - . . .
            E5 G5 . C6 - D6 E6 C6 | B5 - G5 E5 - . G5 B5 | A5 C6 . A5 B5 D6 . B5 | C6 - - - . . . .
            . | . | . | . | . | . | . | . . . . G5 F5 E5 D5
            """)
        .Melody(MusicBox, """
            . | . . . . . E6 A6 . | . | . . . . . D6 G6 . | . | . | . | . . . . . C6 D6 E6
            F6 - - C6 A5 - C6 F6 | E6 - - G5 C6 - . . | D6 - F6 A6 - F6 D6 C6 | B5 - - - . G5 A5 B5
            C6 - - E6 A6 - E6 C6 | A5 - F5 C6 A5 - F5 - | F#5 - A5 D6 C6 - A5 - | B5 - - - . . . .
            """, gain: 0.65f)
        .Chords(Piano, ". . x . . . x .", gain: 0.6f)
        .Bass("1 . 5 . 1 . 5 3")
        .Drums("k h s h k h s h | k h s h k kh s s", gain: 0.7f)
        .Build();

    /// <summary>
    /// Static fields initialise in textual order, so the clips must stay below the sounds they
    /// wrap.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Theme);
    public static readonly ClipRes Click = new("点击", Slide);
    public static readonly ClipRes Clear = new("消除", Filled);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Clear, Win, Lose);
}
