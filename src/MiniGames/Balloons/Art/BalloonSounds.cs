/*
 * Synthesises the music and two effects, takes the click and the win from the shared sounds, and
 * wraps them all as named clips. Player gives the clips to the audio manager's node, and the
 * game's classes then play them by these fields.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.QQXC;

/// <summary>The game's clips, and a polka for a fairground organ.</summary>
static class BalloonSounds
{
    /// <summary>
    /// Chords and flute both run to 32 bars, four lines of eight, and must be kept equal in length.
    /// At two beats a bar and 116 a minute that is about 33 seconds. The bass takes the beats and
    /// the piano the gaps between them.
    /// </summary>
    static readonly Sound Polka = new Song("fairground polka", tempo: 116, beatsPerBar: 2, chords: """
            C | C | G7 | G7 | G7 | G7 | C | C
            C | C7 | F | F | C | G7 | C | C
            F | F | C | C | D7 | D7 | G | G7
            C | C7 | F | Fm | C | G7 | C | C
            """)
        .Melody(Flute, """
            E5 F5 G5 . | E5 G5 C6 . | B5 A5 G5 F5 | D5 - . . | D5 E5 F5 . | D5 F5 B5 . | A5 G5 F#5 G5 | E5 - . .
            E5 F5 G5 . | E5 G5 Bb5 . | A5 G5 F5 A5 | C6 - . A5 | G5 E5 C6 G5 | F5 D5 B4 D5 | C5 E5 G5 E5 | C5 - . .
            A5 - C6 A5 | F5 - A5 . | G5 - C6 G5 | E5 - G5 . | F#5 A5 D6 A5 | C6 A5 F#5 A5 | G5 A5 B5 A5 | G5 F5 E5 D5
            E5 F5 G5 . | E5 G5 Bb5 . | A5 G5 F5 A5 | C6 - . Ab5 | G5 E5 C6 G5 | F5 D5 G5 B5 | C6 . G5 . | C5 - . .
            """, gain: 0.8f)
        .Melody(Bell, ". | . | . | . . G6 G6 | . | . | . | . . C6 C6", gain: 0.3f)
        .Chords(Piano, ". x . x", gain: 0.7f)
        .Bass("1 . 5 .")
        .Drums("k h k h | k h k w", gain: 0.5f)
        .Build();

    static readonly Sound Pop = Synth.Effect("balloon pop",
        Noise.Play(2600, 0.07f).SlideTo(700),
        Sine.Play(620, 0.08f).SlideTo(150).Gain(0.8f));

    static readonly Sound Boing = Synth.Effect("balloon boing", Triangle.Play(190, 0.22f).SlideTo(300).Wobble(24, 0.1f));

    /// <summary>
    /// The clips stay below the sounds that they wrap, as static fields are set in order and would
    /// otherwise receive null.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Polka);
    public static readonly ClipRes Click = new("click", Sounds.Swipe);
    public static readonly ClipRes Blow = new("blow", Pop);
    public static readonly ClipRes Bounce = new("bounce", Boing);
    public static readonly ClipRes Win = new("win", Sounds.Win);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Blow, Bounce, Win);
}
