using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.YLPXC;

/// <summary>The corner shop's song and the game's seven numbered effects.</summary>
static class CartSounds
{
    /// <summary>The effects' numbers: a press, the loss, the win, a closing box, a bump, a can landing, a cart collected.</summary>
    public const int Click = 0, Lose = 1, Win = 2, BoxClosed = 3, Bump = 4, CanIn = 5, Collect = 6;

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

    public static readonly ClipRes Bgm = new("BGM", Theme);

    /// <summary>The clips of the effects, by number.</summary>
    public static readonly ClipRes[] SfxClips =
    [
        new("Click", Sounds.Click),
        new("Lose", Sounds.Lose),
        new("Win", Sounds.Win),
        new("BoxClosed", Sounds.Full),
        new("Bump", Sounds.Bump),
        new("CanIn", Sounds.Pop),
        new("Collect", Sounds.Coin),
    ];

    public static ClipRes[] Clips => [Bgm, .. SfxClips];

    public static void Play(int index) => AudioManager.Instance.PlaySFX(index);
}
