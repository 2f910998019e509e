/*
 * Composes the background tune and two effects in code, takes the other three sounds from the
 * shared set, and wraps them as named clips. PencilScene puts the node from Player into the scene.
 * Static fields are set in the order they are written, so the tune and effects must stay above the
 * clips that use them, which would otherwise receive null.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.PencilCaseMerge;

/// <summary>The game's clips, and an easy-going tune for an afternoon of drawing.</summary>
static class PencilSounds
{
    /// <summary>
    /// The sixteen chords match sixteen marimba bars of eight steps each, so a bar added to one
    /// needs its partner in the other.
    /// </summary>
    static readonly Sound Doodle = new Song("after-school doodle", tempo: 100, swing: 0.22f, chords: """
            C | Am7 | Dm7 | G7 | Em7 | Am7 | F | G
            Fmaj7 | Em7 | Dm7 | C | F | Em7 | G7 | C
            """)
        .Melody(Marimba, """
            E5 G5 . E5 C5 - D5 E5 | C5 - A4 - . . C5 E5 | F5 A5 . F5 D5 - E5 F5 | D5 - B4 - . . . .
            G5 B5 . G5 E5 - F5 G5 | E5 - C5 - . . E5 G5 | A5 - G5 F5 . C5 D5 E5 | D5 - - - . . . .
            A5 - C6 - . A5 G5 F5 | G5 - B5 - . G5 F5 E5 | F5 - A5 - . F5 E5 D5 | E5 G5 C6 G5 E5 - . .
            A5 - C6 - . A5 G5 F5 | G5 - E5 - . E5 F5 G5 | F5 - D5 - B4 - D5 - | C5 - - - . . . .
            """)
        .Melody(MusicBox, ". | . | . | . . . . G6 F6 D6 B5", gain: 0.4f)
        .Chords(Piano, "x . . x . . x .", gain: 0.55f)
        .Bass("1 - 5 . | 1 - 3 5")
        .Drums("k h w h k h w h", gain: 0.4f)
        .Build();

    static readonly Sound Clack = Synth.Effect("pencil clack", Wood.Play("E5 A5", 0.07f).Spaced(0.04f));

    /// <summary>
    /// The bell enters at 0.18, before the 0.22 of noise runs out, so the two overlap.
    /// </summary>
    static readonly Sound Zip = Synth.Effect("case zip",
        Noise.Play(900, 0.22f).SlideTo(3000).Swell(0.1f).Flutter(45, 0.9f).Gain(0.7f),
        Bell.Play("E5 G5 C6", 0.5f).Spaced(0.07f).At(0.18f));

    public static readonly ClipRes Bgm = new("BGM", Doodle);
    public static readonly ClipRes Click = new("click", Sounds.Select);
    public static readonly ClipRes Slide = new("slide", Sounds.Swipe);
    public static readonly ClipRes Land = new("land", Clack);
    public static readonly ClipRes Complete = new("complete", Zip);
    public static readonly ClipRes Win = new("win", Sounds.Win);

    public static Node Player() => MiniAudioManager.Build(Bgm, Click, Slide, Land, Complete, Win);
}
