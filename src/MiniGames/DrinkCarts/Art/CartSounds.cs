using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.YLPXC;

/// <summary>The corner shop's song and the game's seven effects.</summary>
static class CartSounds
{
    public const string Click = "Click", Lose = "Lose", Win = "Win", BoxClosed = "BoxClosed", Bump = "Bump", CanIn = "CanIn";
    public const string Collect = "Collect", Roll = "Roll", Bgm = "BGM";

    static readonly Sound Theme = new Song("corner shop", tempo: 112, swing: 0.2f, chords: """
            C | Am | F | G7 | C | Am | Dm7 G7 | C
            """)
        .Melody(Marimba, """
            E5 G5 . C6 - G5 E5 G5 | A5 - E5 C5 - . . . | F5 A5 . C6 - A5 F5 A5 | G5 - D5 B4 - . . .
            E5 G5 . C6 - D6 E6 C6 | A5 - E5 C5 - . A5 C6 | D6 C6 A5 F5 G5 F5 D5 B4 | C5 - - - . . . .
            """)
        .Chords(Piano, ". . x . . . x .", gain: 0.6f)
        .Bass("1 . 5 . 1 . 5 3")
        .Drums("k h w h k h w h | k h w h k kh w h", gain: 0.7f)
        .Build();

    static readonly Sound Rolling = Synth.Effect("cart roll", Noise.Play(500, 0.35f).SlideTo(1400).Swell(0.1f).Gain(0.5f),
        Wood.Play("C5 E5", 0.06f).Spaced(0.05f));

    public static ClipRes[] Clips =>
    [
        new(Bgm, Theme),
        new(Click, Sounds.Click),
        new(Lose, Sounds.Lose),
        new(Win, Sounds.Win),
        new(BoxClosed, Sounds.Full),
        new(Bump, Sounds.Bump),
        new(CanIn, Sounds.Pop),
        new(Collect, Sounds.Coin),
        new(Roll, Rolling),
    ];

    public static void Play(string name) => MiniAudioManager.Instance.PlayOneShot(name);
}
