/*
 * Defines the game's own clips and its song, and gathers them in Table, which DragScene hands to
 * the audio manager. Static fields are set in the order in which they are written, so every clip
 * and the song must stand above Table, or it would store null for them. Sounds with no clip made
 * here take a shared one from Sounds.
 */
using Tambor.Art;
using Tambor.Kit;
using static Tambor.Engine.Instrument;

namespace Tambor.ClickByCarScene;

/// <summary>The airfield's song and the clip behind each of the game's sounds.</summary>
static class DragSounds
{
    /// <summary>
    /// The noise taps are 0.25 apart, twice the note spacing of 0.125, so each falls about half a
    /// spacing after a C6.
    /// </summary>
    static readonly Sound Patter = Synth.Effect("little feet",
        Wood.Play("C6 G5 C6 G5", 0.05f).Spaced(0.125f).Gain(0.45f),
        Noise.Play(3200, 0.04f).At(0.06f).Gain(0.08f), Noise.Play(3000, 0.04f).At(0.31f).Gain(0.08f));

    static readonly Sound Picked = Synth.Effect("group picked",
        Pluck.Play("E5 A5", 0.12f).Spaced(0.05f), Sine.Play(700, 0.1f).SlideTo(1100).Gain(0.3f));

    /// <summary>
    /// The second tone enters at 0.14, just after the first ends at 0.12, and starts at the 180
    /// that the first slid down to.
    /// </summary>
    static readonly Sound NoWay = Synth.Effect("no way",
        Square.Play(220, 0.12f).SlideTo(180).Gain(0.25f), Square.Play(180, 0.16f).At(0.14f).SlideTo(140).Gain(0.25f));

    static readonly Sound Honk = Synth.Effect("waiting honk", Saw.Play(370, 0.14f).Gain(0.25f), Saw.Play(370, 0.2f).At(0.2f).Gain(0.25f));

    static readonly Sound Jet = Synth.Effect("jet climb",
        Noise.Play(600, 2).SlideTo(2400).Swell(0.3f).Gain(0.3f), Triangle.Play(180, 2).SlideTo(420).Gain(0.15f));

    /// <summary>
    /// The notes are part of the name, so each pair gives a clip with its own name.
    /// </summary>
    static Sound Hop(string notes) => Synth.Effect($"hop {notes}", Marimba.Play(notes, 0.16f).Spaced(0.05f), Sine.Play(500, 0.08f).SlideTo(900).Gain(0.2f));

    /// <summary>
    /// The chords and both melodies must each fill the same 16 bars, where a lone dot rests for a
    /// whole bar.
    /// </summary>
    static readonly Sound Apron = new Song("apron shuffle", tempo: 124, swing: 0.22f, chords: """
            F | Dm | Bb | C7 | F | Am | Bb C7 | F
            Bb | F | Gm7 | C7 | Dm | Bb | G7 | C7
            """)
        .Melody(Marimba, """
            A5 C6 . F6 - C6 A5 C6 | D6 - A5 F5 - . . . | Bb5 D6 . F6 - D6 Bb5 D6 | C6 - G5 E5 - . . .
            A5 C6 . F6 - G6 A6 F6 | E6 - C6 A5 - . C6 E6 | D6 F6 . D6 E6 G6 . E6 | F6 - - - . . . .
            . | . | . | . | . | . | . | . . . . C6 Bb5 A5 G5
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | .
            Bb5 - - F5 D5 - F5 Bb5 | A5 - - C5 F5 - . . | G5 - Bb5 D6 - Bb5 G5 F5 | E5 - - - . C5 D5 E5
            F5 - - A5 D6 - A5 F5 | D5 - Bb4 F5 D5 - Bb4 - | B4 - D5 G5 F5 - D5 - | E5 - - - . . . .
            """, gain: 0.6f)
        .Chords(Pluck, "x . x x . x . x", gain: 0.5f)
        .Bass("1 - 3 5 . 5 3 5")
        .Drums("k . h s . k h s | k k h s . h s h", gain: 0.55f)
        .Build();

    /// <summary>The song, the click and the game's own clips, each under its member.</summary>
    public static readonly KitSounds<E_Audio> Table = KitSounds<E_Audio>.Standard(Apron, Sounds.Click, new Dictionary<E_Audio, Sound>
    {
        [E_Audio.SeatMax] = Sounds.Full,
        [E_Audio.Drive] = Sounds.Drive,
        [E_Audio.PlaneFly] = Jet,
        [E_Audio.Run] = Patter,
        [E_Audio.AStarError] = NoWay,
        [E_Audio.CarWaitDrive] = Honk,
        [E_Audio.PeopleToSeat1] = Hop("C5 E5"),
        [E_Audio.PeopleToSeat2] = Hop("D5 F5"),
        [E_Audio.PeopleToSeat3] = Hop("E5 G5"),
        [E_Audio.PeopleToSeat4] = Hop("F5 A5"),
        [E_Audio.AStarSelect] = Picked,
    });
}
