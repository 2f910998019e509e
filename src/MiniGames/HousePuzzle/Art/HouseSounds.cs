/*
 * Synthesises the wooden clack and the looping tune's score in code, takes the other sounds
 * ready-made from the shared set, and wraps each as a named clip. The scene adds the node from
 * Player to its managers, and game code then passes these same clip fields to Play.
 */
using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The game's clips, and the names by which the shared audio manager plays them.</summary>
static class HouseSounds
{
    /// <summary>A wooden piece set down on the table.</summary>
    static readonly Sound Clack = Synth.Effect("piece down",
        Marimba.Play("G4 D5", 0.22f).Spaced(0.035f),
        Sine.Play(190, 0.07f).SlideTo(95).Gain(0.6f));

    /// <summary>
    /// Chords, music box and flute each spell out sixteen bars, so a bar added to one must be added
    /// to all. The flute rests for the first eight and enters at the ninth.
    /// </summary>
    static readonly Sound Builders = new Song("little builders", tempo: 96, swing: 0.2f, chords: """
            F | C | Dm | Bb | F | C | Bb C | F
            Bb | F | Gm | C | Am | Dm | Gm C | F
            """)
        .Melody(MusicBox, """
            A4 . C5 . F5 . C5 . | G4 . C5 . E5 . C5 . | F4 . A4 . D5 . A4 . | F4 . Bb4 . D5 . . . 
            A4 C5 F5 A5 G5 . F5 . | E5 . G5 . C5 . . . | D5 . F5 . E5 . G5 . | F5 - . . . . . .
            D5 . F5 . Bb5 . F5 . | C5 . F5 . A5 . F5 . | D5 . G5 . Bb5 . G5 . | C5 . E5 . G5 . . .
            A5 . E5 . C5 . E5 . | D5 . F5 . A5 . F5 . | G5 . Bb5 . E5 . G5 . | F5 - . . . . . .
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | .
            F5 - . . D5 - . . | C5 - . . A4 - . . | Bb4 - . . D5 - . . | E5 - . . C5 - . .
            C5 - . . A4 - . . | F5 - . . D5 - . . | Bb4 - . . C5 - . . | A4 - . . . . . .
            """, gain: 0.55f)
        .Chords(Marimba, "x . . x . . x .", gain: 0.6f)
        .Bass("1 . . . 5 . . .")
        .Drums("k . h . w . h h", gain: 0.45f)
        .Build();

    /// <summary>
    /// Static fields initialise in textual order, so the clips must stay below Clack and Builders,
    /// or they would wrap null.
    /// </summary>
    public static readonly ClipRes Bgm = new("BGM", Builders);
    public static readonly ClipRes Down = new("Down", Clack);
    public static readonly ClipRes Error = new("Error", Sounds.Error);
    public static readonly ClipRes Hint = new("Hint", Sounds.Sparkle);
    public static readonly ClipRes BtnClick = new("BtnClick", Sounds.Click);
    public static readonly ClipRes Win = new("Win", Sounds.Win);

    /// <summary>
    /// A new clip must be listed here too, as the manager is handed only these.
    /// </summary>
    public static Node Player() => MiniAudioManager.Build(Bgm, Down, Error, Hint, BtnClick, Win);

    /// <summary>
    /// For short effects; GameMgr starts Bgm itself through PlayOneMusic.
    /// </summary>
    public static void Play(ClipRes clip) => MiniAudioManager.Instance.PlayOneShot(clip);
}
