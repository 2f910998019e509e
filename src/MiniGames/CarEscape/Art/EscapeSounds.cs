using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.DOZI;

/// <summary>
/// The road's song and its effects, in the order of the mode's effect channels. The game names an effect by its clip; its
/// channel is the clip's place among the effects.
/// </summary>
public static class EscapeSounds
{
    static readonly Sound Tap = Synth.Effect("tap", Marimba.Play("E5 B5", 0.12f).Spaced(0.04f));

    static readonly Sound Crash = Synth.Effect("crash",
        Noise.Play(900, 0.3f).SlideTo(250).Swell(0.01f).LowPass(1800),
        Triangle.Play(110, 0.25f).SlideTo(60).Gain(0.8f));

    static readonly Sound Engine = Synth.Loop("engine", 1,
        Saw.Play(96, 1).Drone().Wobble(3, 0.03f).Flutter(21, 0.4f).LowPass(650),
        Noise.Play(420, 1).Drone().Gain(0.12f));

    static readonly Sound Theme = new Song("rush hour", tempo: 118, swing: 0.06f, chords: """
            F | Dm | Bb | C | F | Am | Bb C | F
            Bb | C | Am | Dm | Gm | C | F Dm | Gm C
            """)
        .Melody(Piano, """
            C5 . F5 A5 . G5 F5 . | A5 - D5 . F5 - . . | Bb4 . D5 F5 . Bb5 A5 G5 | G5 - - - . . E5 F5
            C5 . F5 A5 . C6 A5 F5 | E5 - C5 . E5 G5 . . | F5 . D5 . G5 . E5 C5 | F5 - - - . . . .
            D5 . F5 Bb5 . A5 G5 . | G5 - E5 . C5 - . . | A5 . G5 F5 . E5 D5 . | D5 - F5 - A5 - . .
            G5 . F5 D5 . Bb4 D5 . | G5 - - E5 C5 - . . | F5 . A5 C6 . A5 F5 D5 | G5 - - - E5 - . .
            """)
        .Melody(Flute, """
            . | . | . | . . . . . . C5 D5
            . | . | . | . . . . . A4 Bb4 C5
            D5 - - F5 - - D5 - | E5 - - - G5 . . . | C5 - E5 - A5 - G5 E5 | F5 - - - D5 . . .
            Bb4 - D5 - G5 - - . | C5 - E5 - G5 - - . | A4 - C5 - F5 - D5 . | E5 - - - . . . .
            """, gain: 0.75f)
        .Chords(Pluck, ". x . x . x . x", gain: 0.8f)
        .Bass("1 . 5 . 1 1 5 .")
        .Drums("k h sh h k h sh kh | k h sh h kh . sh sh")
        .Build();

    public static readonly ClipRes Bgm = new("bgm", Theme);

    /// <summary>A tap, a booster, a car driving off.</summary>
    public static readonly ClipRes Click = new("click", Tap);

    /// <summary>A car of the straight-line mode crashing.</summary>
    public static readonly ClipRes Hit = new("hit", Sounds.Bump);

    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);
    public static readonly ClipRes Bang = new("bang", Crash);
    public static readonly ClipRes Rotor = new("rotor", Sounds.Helicopter);

    /// <summary>A blocked car on its way to what stops it, stopped at the crash.</summary>
    public static readonly ClipRes Drive = new("drive", Engine);

    static readonly ClipRes[] EffectChannels = [Click, Hit, Win, Lose, Bang, Rotor, Drive];

    public static IReadOnlyList<ClipRes> Effects => EffectChannels;

    /// <summary>The helicopter and the engine go on until they are stopped.</summary>
    public static bool Looped(ClipRes effect) => effect == Rotor || effect == Drive;

    /// <summary>Plays an effect on its channel.</summary>
    public static void PlaySFX(this IAudioCtrl channels, ClipRes effect) => channels.PlaySFX(Array.IndexOf(EffectChannels, effect));

    /// <summary>Stops an effect's channel.</summary>
    public static void stopClip(this IAudioCtrl channels, ClipRes effect) => channels.stopClip(Array.IndexOf(EffectChannels, effect));

    public static Node Player() => MiniAudioManager.Build([Bgm, .. Effects]);
}
