/*
 * Synthesises the car park's theme and two effects in code and wraps them, with four shared
 * sounds, as named clips. Player builds the audio manager from those clips; the level code then
 * hands the same fields to it to be played. Static fields initialise in textual order, so the
 * sounds must stay above the clips that wrap them.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.CarAwayPuzzle;

/// <summary>The car park's song, the turn's tick, the bump and the drive away.</summary>
static class YardSounds
{
    /// <summary>
    /// Both layers slide upward, 95 to 260 and 500 to 1800, so the car seems to gather speed.
    /// </summary>
    static readonly Sound DriveAway = Synth.Effect("drive away",
        Saw.Play(95, 0.55f).SlideTo(260).Flutter(30, 0.4f).Swell(0.06f).LowPass(700, 1500),
        Noise.Play(500, 0.45f).SlideTo(1800).Swell(0.12f).Gain(0.2f));

    /// <summary>
    /// The pitch falls here, and the noise stops at 0.09, before the tone's 0.16, leaving a sharp
    /// start and dull tail.
    /// </summary>
    static readonly Sound Thud = Synth.Effect("thud",
        Triangle.Play(120, 0.16f).SlideTo(70).Swell(0.005f),
        Noise.Play(900, 0.09f).Swell(0.004f).Gain(0.35f));

    /// <summary>
    /// Every part must fill the same sixteen bars, eight slots each; a lone dot rests a whole bar.
    /// Where two chords share a bar, as in bar seven, the melody splits too: four slots over Bb,
    /// four over C.
    /// </summary>
    static readonly Sound Theme = new Song("deck walk", tempo: 112, swing: 0.12f, chords: """
            F | Dm | Bb | C | F | Am | Bb C | F
            Bb | C | Am | Dm | Gm | C | F | C7
            """)
        .Melody(Marimba, """
            A4 . C5 F5 . A5 . G5 | F5 . D5 A4 - . . . | D5 . F5 Bb5 . A5 G5 F5 | E5 - G5 C5 - . . .
            A4 . C5 F5 . A5 C6 A5 | G5 - E5 C5 - . . . | D5 F5 Bb5 D6 C6 - E5 G5 | F5 - - - . . . .
            . | . | . | . | . | . | . | . . . . G4 A4 Bb4 B4
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | . . . . . C5 D5 E5
            F5 - - D5 - - Bb4 - | C5 - - E5 - G5 - . | A5 - - E5 - C5 - . | D5 - - F5 - A5 - .
            G5 - - Bb5 - D5 - . | E5 - - G5 - C6 - . | A5 - - - F5 - - . | G5 - - - . . . .
            """, gain: 0.7f)
        .Chords(Pluck, ". x . x . x . x", gain: 0.7f)
        .Bass("1 . . 5 1 . 5 .")
        .Drums("k . h s . k h s | k h . s k . s h")
        .Build();

    public static readonly ClipRes Bgm = new("bgm", Theme);
    public static readonly ClipRes Click = new("click", Sounds.Click);
    public static readonly ClipRes Tick = new("tick", Sounds.Tick);
    /// <summary>
    /// Serves both a side touch while turning and the bump after a blocked release.
    /// </summary>
    public static readonly ClipRes Hit = new("hit", Thud);
    public static readonly ClipRes Move = new("move", DriveAway);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Tick, Hit, Move, Win, Lose);
}
