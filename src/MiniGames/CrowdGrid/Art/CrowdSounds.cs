using Tambor.Art;
using static Tambor.Engine.Instrument;

namespace Tambor.ZuzozArOvEdu;

/// <summary>The station's song, the steps and seats of the crowd, and the buses' horns and engines.</summary>
static class CrowdSounds
{
    static readonly Sound Step = Synth.Effect("crowd step",
        Wood.Play("E5 A5", 0.05f).Spaced(0.05f),
        Noise.Play(2200, 0.08f).Swell(0.01f).Gain(0.15f));

    static readonly Sound Refused = Synth.Effect("crowd no",
        Triangle.Play("E4 C4", 0.12f).Spaced(0.1f).Gain(0.7f));

    static readonly Sound Sweep = Synth.Effect("sweeper",
        Saw.Play(95, 1.2f).SlideTo(160).Flutter(20, 0.4f).Swell(0.1f).LowPass(700, 1200),
        Noise.Play(600, 1).SlideTo(1200).Swell(0.2f).Gain(0.2f));

    static readonly Sound Thump = Synth.Effect("knock off",
        Noise.Play(300, 0.18f).SlideTo(90).Swell(0.01f).Gain(0.6f),
        Triangle.Play(220, 0.15f).SlideTo(110).Gain(0.5f));

    static readonly Sound Theme = new Song("bus stop bounce", tempo: 120, swing: 0.12f, chords: """
            C | Am | F | G | C | Em | F G | C
            F | G | Em | Am | F | C | Dm | G
            """)
        .Melody(Marimba, """
            E5 . G5 C6 . G5 A5 G5 | E5 - C5 E5 - . . . | F5 . A5 C6 . A5 G5 F5 | D5 - B4 D5 - . . .
            E5 . G5 C6 . D6 E6 C6 | B5 - G5 E5 - . G5 B5 | A5 G5 F5 A5 G5 F5 E5 D5 | C5 - - - . . . .
            . | . . . . . B4 D5 G5 | . | . . . . . C5 E5 A5 | . | . | . | . . . . D5 E5 F5 G5
            """)
        .Melody(Flute, """
            . | . | . | . | . | . | . | . . . . . G4 A4 B4
            C5 - - F5 - - A5 - | B5 - - - G5 . . . | G5 - - E5 - - B5 - | A5 - - - E5 . . .
            F5 - A5 - C6 - A5 F5 | E5 - - G5 C6 - - . | D5 - F5 - A5 - F5 D5 | B4 - - - . . . .
            """, gain: 0.75f)
        .Chords(Pluck, ". x . x . x . x", gain: 0.75f)
        .Bass("1 . 5 . 1 5 . 3")
        .Drums("k h sh h k kh sh h | k h sh kh . kh sh sh", gain: 0.85f)
        .Build();

    public static readonly ClipRes Bgm = new("bgm", Theme);
    public static readonly ClipRes Click = new("click", Sounds.Tick);
    public static readonly ClipRes Tap = new("tap", Step);
    public static readonly ClipRes Seat = new("seat", Sounds.Seat);
    public static readonly ClipRes Blocked = new("blocked", Refused);
    public static readonly ClipRes Horn = new("horn", Sounds.Horn);
    public static readonly ClipRes MoveIn = new("move in", Sounds.Drive);
    public static readonly ClipRes LeaveOut = new("leave out", Sounds.Full);
    public static readonly ClipRes Car = new("sweeper", Sweep);
    public static readonly ClipRes Knock = new("knock", Thump);
    public static readonly ClipRes Win = new("win", Sounds.Win);
    public static readonly ClipRes Lose = new("lose", Sounds.Lose);

    /// <summary>Engines that pull away, for the sound ids 4 to 9 of a departure, each a little different.</summary>
    static readonly ClipRes[] DriveOffs = [.. Enumerable.Range(0, 6).Select(i => new ClipRes($"drive off {i}", Synth.Effect($"drive off {i}",
        Saw.Play(80 + 6 * i, 0.8f).SlideTo(200 + 12 * i).Flutter(24 + i, 0.4f).Swell(0.08f).LowPass(600, 1300).Gain(0.7f),
        Noise.Play(380, 0.6f).SlideTo(1400).Swell(0.15f).Gain(0.2f))))];

    /// <summary>The effects by their number: a button, a person sent, a seat, a refusal, then the six departures.</summary>
    public static IReadOnlyList<ClipRes> Effects => [Click, Tap, Seat, Blocked, .. DriveOffs];

    public static IReadOnlyList<ClipRes> Music => [Bgm];

    public static Node Player() => MiniAudioManager.Build([.. Effects, .. Music, Horn, MoveIn, LeaveOut, Car, Knock, Win, Lose]);
}
