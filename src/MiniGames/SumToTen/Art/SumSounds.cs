using Tambor.Art;
using Tambor.Kit;
using static Tambor.Engine.Instrument;

namespace Tambor.TileNumberAdditionScene;

/// <summary>The game's clips and the names by which the shared audio manager plays them; the kit's own cues come here too.</summary>
static class SumSounds
{
    /// <summary>Two tiles that made ten snap together and pop.</summary>
    static readonly Sound Snap = Synth.Effect("make ten",
        Marimba.Play("C5 E5 G5 C6", 0.18f).Spaced(0.04f),
        Sine.Play(420, 0.12f).SlideTo(880).Gain(0.5f));

    /// <summary>A tile lifted under the finger.</summary>
    static readonly Sound Lift = Synth.Effect("tile lift", Wood.Play("A5", 0.07f), Sine.Play(660, 0.06f).Gain(0.4f));

    static readonly Sound Counting = new Song("counting blocks", tempo: 112, swing: 0.15f, chords: """
            G | Em | C | D | G | Em | Am D | G
            C | D | Bm | Em | C | D | Am D | G
            """)
        .Melody(MusicBox, """
            B4 . D5 . G5 . D5 . | E5 . G5 . B5 . G5 . | E5 . G5 . C6 . G5 . | F#5 . A5 . D6 . . .
            B5 A5 G5 . D5 . G5 . | E5 . G5 . B4 . . . | C5 . E5 . D5 . F#5 . | G5 - . . . . . .
            E5 . G5 . C6 . G5 . | F#5 . A5 . D6 . A5 . | D5 . F#5 . B5 . F#5 . | E5 . G5 . B5 . . .
            C6 . G5 . E5 . G5 . | D6 . A5 . F#5 . A5 . | C5 . E5 . F#5 . A5 . | G5 - . . . . . .
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | .
            G5 - . . E5 - . . | F#5 - . . D5 - . . | D5 - . . B4 - . . | E5 - . . G5 - . .
            E5 - . . C5 - . . | F#5 - . . A5 - . . | E5 - . . F#5 - . . | G5 - . . . . . .
            """, gain: 0.5f)
        .Chords(Marimba, "x . . x . x . .", gain: 0.55f)
        .Bass("1 . . . 5 . . .")
        .Drums("k . h . w . h h", gain: 0.4f)
        .Build();

    /// <summary>The game's sounds, and the clip of each that it plays; the shared table's car sounds have none here.</summary>
    public static readonly KitSounds<E_Audio> Kit = KitSounds<E_Audio>.Standard(Counting, Sounds.Click, new Dictionary<E_Audio, Sound>
    {
        [E_Audio.TileLift] = Lift,
        [E_Audio.Match] = Snap,
        [E_Audio.Miss] = Sounds.Bump,
    });

    static readonly IReadOnlyDictionary<E_Audio, ClipRes> Table = Kit.Named;

    public static Node Player() => MiniAudioManager.Build([.. Table.Values]);

    public static void Play(E_Audio sound) => MiniAudioManager.Instance.PlayOneShot(Table[sound]);

    public static void PlayMusic() => MiniAudioManager.Instance.PlayOneMusic(Table[E_Audio.BGM].Name);

    /// <summary>What the kit's panels ask for: the game has no sound manager of its own, so the overlay's switches reach them all.</summary>
    public static void Play(KitCue cue) => Play(Kit[cue]);
}
