using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.YLPXC;

/// <summary>The corner shop's song and the game's seven effects, which the audio manager also knows by number.</summary>
static class CartSounds
{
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

    public static readonly ClipRes Click = new("Click", Sounds.Click);
    public static readonly ClipRes Lose = new("Lose", Sounds.Lose);
    public static readonly ClipRes Win = new("Win", Sounds.Win);
    public static readonly ClipRes BoxClosed = new("BoxClosed", Sounds.Full);
    public static readonly ClipRes Bump = new("Bump", Sounds.Bump);
    public static readonly ClipRes CanIn = new("CanIn", Sounds.Pop);
    public static readonly ClipRes Collect = new("Collect", Sounds.Coin);

    /// <summary>The effects by number: a press, the loss, the win, a closing box, a bump, a can landing, a cart collected.</summary>
    public static readonly ClipRes[] SfxClips = [Click, Lose, Win, BoxClosed, Bump, CanIn, Collect];

    public static ClipRes[] Clips => [Bgm, .. SfxClips];

    public static void Play(ClipRes effect) => AudioManager.Instance.PlaySFX(effect);
}
