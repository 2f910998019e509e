using Tambor.Art;
using Tambor.Kit;
using static Tambor.Engine.Instrument;

namespace Tambor.RainByCarScene;

/// <summary>The clip behind each of the game's sounds, and a song for a rainy day.</summary>
static class UmbrellaSounds
{
    static readonly Sound Drizzle = new Song("rainy day", tempo: 96, beatsPerBar: 4, chords: """
            Fmaj7 | Em7 | Dm7 | G7
            Fmaj7 | Em7 | Am7 | D7 Dm7 G7
            """)
        .Melody(MusicBox, """
            A5 . C6 . | G5 . B5 . | F5 A5 C6 A5 | G5 - - . |
            A5 . C6 E6 | D6 . B5 G5 | C6 B5 A5 E5 | F5 - G5 - |
            """, gain: 0.8f)
        .Melody(Flute, """
            . | . | . | . |
            F5 - - - | E5 - - - | E5 - - - | D5 - - - |
            """, gain: 0.55f)
        .Chords(Piano, ". x . x", gain: 0.6f)
        .Bass("1 - 5 - | 1 - 5 -")
        .Drums("k . h . s . h .", gain: 0.35f)
        .Build();

    /// <summary>The song, the click and the game's own clips, each under its member.</summary>
    public static readonly KitSounds<E_Audio> Table = KitSounds<E_Audio>.Standard(Drizzle, Sounds.Select, new Dictionary<E_Audio, Sound>
    {
        [E_Audio.SeatMax] = Sounds.Full,
        [E_Audio.Drive] = Sounds.Drive,
        [E_Audio.InSeat] = Sounds.Seat,
    });
}
