/*
 * Builds the background tune in code and keeps it in static fields, so it is composed once;
 * CanScene.Build calls Player for the scene node that is given the clip.
 */
using static Tambor.Engine.Instrument;

namespace Tambor.SodaCanMergeGame;

/// <summary>A fizzy beach-bar tune, the game's only sound.</summary>
static class CanSounds
{
    /// <summary>
    /// Chords and melody both run to sixteen bars, with eight steps in each melody bar, so a bar
    /// added to one needs its match in the other.
    /// </summary>
    static readonly Sound Fizz = new Song("soda pop", tempo: 118, swing: 0.1f, chords: """
            C | Am | F | G | C | Am | Dm7 | G7
            F | G | Em | Am | F | G | C | C
            """)
        .Melody(Marimba, """
            G5 . E5 G5 C6 . G5 E5 | A5 . E5 A5 C6 . A5 E5 | F5 A5 C6 A5 F5 . C5 F5 | G5 . B5 D6 G5 - . .
            G5 . E5 G5 C6 . D6 E6 | C6 . A5 C6 E6 . C6 A5 | D6 . A5 F5 D5 F5 A5 C6 | B5 . G5 F5 D5 - . .
            A5 . C6 F6 E6 . C6 A5 | B5 . D6 G6 F6 . D6 B5 | G5 B5 E6 B5 G5 . E5 G5 | A5 . C6 E6 A6 - . .
            A5 . C6 F6 E6 . C6 A5 | B5 . D6 G6 F6 . D6 B5 | C6 . G5 E5 C5 E5 G5 B5 | C6 - - - . . . .
            """, gain: 0.75f)
        .Melody(Bell, ". | . | . | . . . . . . G6 A6 B6 | . | . | . | . . . . . . G6 F6 D6", gain: 0.3f)
        .Chords(Pluck, ". x . x . x . x", gain: 0.55f)
        .Bass("1 . 1 5 1 . 5 3")
        .Drums("k h s h k k s h", gain: 0.5f)
        .Build();

    /// <summary>
    /// Must stay below Fizz: static fields initialise in textual order, so placed above it this
    /// would take a null sound.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Fizz);

    public static Node Player() => MiniAudioManager.Build(Bgm);
}
