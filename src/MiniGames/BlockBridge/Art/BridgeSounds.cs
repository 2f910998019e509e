using Tambor.Art;
using Tambor.Kit;
using static Tambor.Engine.Instrument;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The clip behind each of the game's sounds.</summary>
static class BridgeSounds
{
    /// <summary>A wooden crack, and the splinters after it.</summary>
    static readonly Sound Snap = Synth.Effect("plank snap",
        Noise.Play(1800, 0.09f).SlideTo(400),
        Instrument.Wood.Play("C4 G3", 0.12f).Spaced(0.06f).At(0.03f),
        Sine.Play(140, 0.25f).SlideTo(60).Gain(0.5f));

    /// <summary>A row gone: a bright two-note chime over a soft thump.</summary>
    static readonly Sound Chime = Synth.Effect("row clear",
        Sine.Play(200, 0.08f).SlideTo(90).Gain(0.6f),
        Bell.Play("E6 B6", 0.3f).Spaced(0.06f).Gain(0.8f));

    /// <summary>The leaf settling on its stop: a low wooden knock and a rising pair of bells.</summary>
    static readonly Sound Clunk = Synth.Effect("bridge level",
        Instrument.Wood.Play("C3", 0.18f),
        Sine.Play(110, 0.2f).SlideTo(70).Gain(0.6f),
        Bell.Play("G5 C6", 0.35f).Spaced(0.09f).At(0.06f).Gain(0.6f));

    static readonly Sound Workshop = new Song("bridge builders", tempo: 112, chords: """
            G | D | Em | C | G | D | C D | G
            C | G | Am | D | G | Em | Am D | G
            """)
        .Melody(Marimba, """
            B4 . D5 . G5 . D5 . | A4 . D5 . F#5 . D5 . | B4 . E5 . G5 . E5 . | C5 . E5 . G5 . . .
            B4 D5 G5 B5 A5 . G5 . | F#5 . A5 . D5 . . . | E5 . G5 . F#5 . A5 . | G5 - . . . . . .
            C5 . E5 . G5 . E5 . | B4 . D5 . G5 . D5 . | C5 . E5 . A5 . E5 . | D5 . F#5 . A5 . . .
            B5 . G5 . D5 . G5 . | E5 . G5 . B5 . G5 . | A5 . C6 . F#5 . A5 . | G5 - . . . . . .
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | .
            E5 - . . G5 - . . | D5 - . . B4 - . . | C5 - . . E5 - . . | F#5 - . . D5 - . .
            G5 - . . B4 - . . | E5 - . . G5 - . . | A5 - . . F#5 - . . | G5 - . . . . . .
            """, gain: 0.5f)
        .Chords(Piano, "x . . x . . x .", gain: 0.55f)
        .Bass("1 . . . 5 . . .")
        .Drums("k . h . s . h h", gain: 0.4f)
        .Build();

    /// <summary>The song, the click and the game's own clips, each under its member.</summary>
    public static readonly KitSounds<E_Audio> Table = KitSounds<E_Audio>.Standard(Workshop, Sounds.Click, new Dictionary<E_Audio, Sound>
    {
        [E_Audio.Grab] = Sounds.Select,
        [E_Audio.Clear] = Chime,
        [E_Audio.Crack] = Snap,
        [E_Audio.Level] = Clunk,
    });
}
