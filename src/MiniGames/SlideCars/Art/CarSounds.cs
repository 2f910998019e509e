/*
 * Synthesises the car game's song and two of its effects in code, and wraps them, along with four
 * stock sounds, as named clips. The sounds are made once, when the class is initialised. Player
 * gathers the clips into one audio node, and game code then picks one by passing its field to the
 * audio manager.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.RemoveCar;

/// <summary>The car park's song and its engines.</summary>
static class CarSounds
{
    static readonly Sound DriveOff = Synth.Effect("drive off",
        Saw.Play(85, 0.7f).SlideTo(210).Flutter(26, 0.45f).Swell(0.08f).LowPass(600, 1300),
        Noise.Play(400, 0.6f).SlideTo(1500).Swell(0.15f).Gain(0.25f));

    /// <summary>
    /// The thumps come every 1/12 second, in step with the noise's flutter of 12. Eleven of them
    /// fill 0.917 seconds, about the noise's own 0.92.
    /// </summary>
    static readonly Sound Rotor = Synth.Effect("rotor",
        Noise.Play(420, 0.92f).Held().Swell(0.05f).Flutter(12, 0.9f),
        Triangle.Play(150, 0.07f).SlideTo(80).Repeated(11, every: 1 / 12f));

    /// <summary>
    /// The chords and both melodies each span sixteen bars, with eight steps in a written-out bar,
    /// so a change of length in one must be made in the others. The piano leads the first half and
    /// the flute the second.
    /// </summary>
    static readonly Sound Theme = new Song("day trip", tempo: 126, swing: 0.08f, chords: """
            G | Bm | C | D | G | Em | Am D | G
            C | D | Bm | Em | C | G | Am | D7
            """)
        .Melody(Piano, """
            D5 . D5 G5 . G5 A5 B5 | F#5 - D5 B4 - . . . | E5 . E5 G5 . G5 A5 C6 | A5 - F#5 D5 - . . .
            D5 . D5 G5 . G5 A5 B5 | G5 - B5 E6 - D6 B5 G5 | A5 - E5 C5 D5 - F#5 A5 | G5 - - - . . . .
            . | . . . . . D5 F#5 A5 | . | . . . . . E5 G5 B5 | . | . | . | . . . . C5 B4 A4 C5
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | . . . . . B4 C5 D5
            E5 - - G5 - - E5 - | F#5 - - - - . . . | D5 - - F#5 - - B5 - | G5 - - - - . . .
            E5 - G5 - C6 - B5 A5 | B5 - - G5 D5 - - . | C5 - E5 - A5 - G5 E5 | F#5 - - - . . . .
            """, gain: 0.8f)
        .Chords(Pluck, ". x . x . x . x", gain: 0.8f)
        .Bass("1 . 1 5 . 1 5 .")
        .Drums("k h sh h k kh sh h | k h sh kh . kh sh sh")
        .Build();

    /// <summary>
    /// Static fields are set in the order they are written, so the clips must stay below the sounds
    /// they wrap; above them they would take null.
    /// </summary>
    public static readonly ClipRes Bgm = new("bgm", Theme);
    public static readonly ClipRes Click = new("click", Sounds.Click);
    public static readonly ClipRes Hit = new("hit", Sounds.Bump);
    public static readonly ClipRes Move = new("move", DriveOff);
    public static readonly ClipRes Plane = new("plane", Rotor);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Hit, Move, Plane, Win, Lose);
}
