/*
 * Composes the waltz and the clink once, when the class is initialised, and wraps them with shared
 * sounds as named clips. Player hands the clips to the audio manager, through which code such as
 * ColorGrid then plays them.
 */
using Tambor.Art;

namespace Tambor.MoveEliminate;

/// <summary>The game's clips, and a waltz for a sunny meadow.</summary>
static class SwipeSounds
{
    /// <summary>
    /// The music box is written to enter in bars four and eight, where the flute holds a G5.
    /// </summary>
    static readonly Sound Waltz = new Song("meadow waltz", tempo: 132, beatsPerBar: 3, chords: """
            C | Em | F | C | Dm | Am | D7 | G
            C | Em | F | Am | F | C | G7 | C
            """)
        .Melody(Instrument.Flute, """
            E5 - G5 | B5 - G5 | A5 C6 A5 | G5 - - | F5 - A5 | E5 - C5 | D5 F#5 A5 | G5 - .
            E5 - G5 | B5 - G5 | A5 C6 D6 | E6 - C6 | A5 - C6 | G5 - E5 | F5 D5 B4 | C5 - .
            """, gain: 0.8f)
        .Melody(Instrument.MusicBox, ". | . | . | . . E6 G6 E6 C6 | . | . | . | . . B5 D6 G6 D6", gain: 0.5f)
        .Chords(Instrument.Pluck, ". x x")
        .Bass("1 - . | 5 - .")
        .Drums("k h h", gain: 0.5f)
        .Build();

    static readonly Sound Clink = Synth.Effect("tile clink", Instrument.Marimba.Play("G5", 0.1f).Gain(0.5f));

    /// <summary>
    /// The clips must stay below Waltz and Clink: static fields initialise in textual order, so
    /// placed above them Bgm and Pop would receive null.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Waltz);
    public static readonly ClipRes Click = new("click", Sounds.Swipe);
    public static readonly ClipRes Pop = new("pop", Clink);
    public static readonly ClipRes Turn = new("turn", Sounds.Whoosh);
    public static readonly ClipRes Win = new("win", Sounds.Win);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Pop, Turn, Win);
}
