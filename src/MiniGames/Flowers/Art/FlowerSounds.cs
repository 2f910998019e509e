/*
 * Composes the merge's pop and the background waltz in code, then ties them and two shared sounds
 * to the game's audio members. The table reads both clips, so it must stay below them: static
 * fields are set in the order written.
 */
using Tambor.Kit;
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>The clip behind each of the game's sounds.</summary>
static class FlowerSounds
{
    /// <summary>
    /// The chime starts at 0.05, before the rising tone ends at 0.11, so the two are heard as one
    /// pop.
    /// </summary>
    static readonly Sound Bloom = Synth.Effect("bloom",
        Sine.Play(260, 0.11f).SlideTo(1100),
        MusicBox.Play("G5 C6 E6", 0.4f).Spaced(0.05f).At(0.05f).Gain(0.7f));

    /// <summary>
    /// Each row is eight bars, and the chords and both melodies must keep the same 24. The flute
    /// leads the first 16, and the music box enters at the end of bar 16 to lead the rest.
    /// </summary>
    static readonly Sound Waltz = new Song("flower waltz", tempo: 138, beatsPerBar: 3, chords: """
            C | Em | F | C | Dm | Am | Dm | G7
            C | C7 | F | Fm | C | G7 | C | C
            Am | Em | F | C | Dm | Am | F | G7
            """)
        .Melody(Flute, """
            E5 - G5 | B5 - G5 | A5 G5 F5 | G5 - - | F5 - A5 | E5 - C5 | D5 E5 F5 | D5 - .
            E5 - G5 | C6 - Bb5 | A5 - C6 | Ab5 - F5 | E5 G5 E5 | D5 - B4 | C5 - - | . . .
            . | . | . | . | . | . | . | .
            """)
        .Melody(MusicBox, """
            . | . | . | . | . | . | . | .
            . | . | . | . | . | . | . | . G5 B5
            C6 B5 A5 | G5 - E5 | F5 A5 C6 | E6 - C6 | D6 A5 F5 | E5 A5 C6 | A5 G5 F5 | D5 F5 G5
            """, gain: 0.8f)
        .Chords(Piano, ". x x", gain: 0.7f)
        .Bass("1 - . | 5 - .")
        .Drums("k h h", gain: 0.5f)
        .Build();

    /// <summary>The song, the click and the game's own clips, each under its member.</summary>
    public static readonly KitSounds<E_Audio> Table = KitSounds<E_Audio>.Standard(Waltz, Sounds.Select, new Dictionary<E_Audio, Sound>
    {
        [E_Audio.Error] = Sounds.Error,
        [E_Audio.Bo] = Bloom,
    });
}
