namespace Tambor.Art;

/// <summary>The main game's music. Each mini-game keeps its own song in its own folder.</summary>
public static class Music
{
    // The tune, its answer, a calmer middle, and the tune again with a turn that leads back to the beginning.
    public static readonly Sound Main = new Song("main theme", tempo: 116, swing: 0.16f, chords: """
            C | Am | F | G | C | Am | Dm G | C
            F | G | Em | Am | Dm | Em | F | G7
            C | Am | F | G | C C7 | F Fm | C G | C G7
            """)
        .Melody(Instrument.Marimba, """
            E5 G5 . E5 G5 - C6 -  | A5 - G5 E5 - - C5 D5 | F5 A5 . F5 A5 - C6 A5 | G5 - E5 D5 - - . .
            E5 G5 . E5 G5 - C6 D6 | E6 - C6 A5 - - G5 E5 | F5 - A5 F5 D5 - G5 B4 | C5 - - - . . . .
            . | . . . . . G5 B5 D6 | . | . . . . . E5 A5 C6
            . | . . . . . E5 G5 B5 | . | . . . . G5 F5 E5 D5
            E5 G5 . E5 G5 - C6 -  | A5 - G5 E5 - - C5 D5 | F5 A5 . F5 A5 - C6 A5 | G5 - E5 D5 - - . .
            E5 G5 . E5 G5 - C6 D6 | C6 - A5 F5 Ab5 - C6 - | G5 - E5 C5 D5 - E5 D5 | C5 - - - . G4 B4 D5
            """)
        .Melody(Instrument.Flute, """
            . | . | . | . | . | . | . | . . . . . C5 D5 E5
            A5 - - G5 F5 - E5 F5 | D5 - - - - - . . | G5 - - F5 E5 - D5 E5 | C5 - - - - - . .
            F5 - - E5 D5 - E5 F5 | G5 - - - - - . . | A5 - - G5 A5 - C6 -  | B5 - - - . . . .
            E5 - - - | C5 - - - | C5 - A4 - | B4 - - . | C5 - Bb4 - | A4 - Ab4 - | G4 - B4 - | E4 - . .
            """, gain: 0.7f)
        .Chords(Instrument.Pluck, ". x . x . x x .")
        .Chords(Instrument.Pad, "x x", gain: 0.45f)
        .Bass("1 - . 1 5 - 1 . | 1 - . 1 1 - 5 .")
        .Drums("k h sh h k h sh h | k h sh h k kh sh w")
        .Build();
}
