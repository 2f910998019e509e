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

    public static readonly ClipRes Bgm = new("BGM", Counting);
    public static readonly ClipRes Click = new("click", Lift);
    public static readonly ClipRes Match = new("match", Snap);
    public static readonly ClipRes Miss = new("miss", Sounds.Bump);
    public static readonly ClipRes BtnClick = new("BtnClick", Sounds.Click);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Match, Miss, BtnClick, Win, Lose);

    public static void Play(ClipRes clip) => MiniAudioManager.Instance.PlayOneShot(clip);

    /// <summary>What the kit's panels ask for: the game has no sound manager of its own, so the overlay's switches reach them all.</summary>
    public static void Play(KitCue cue) => Play(cue switch { KitCue.Win => Win, KitCue.Lose => Lose, _ => BtnClick });
}
