using Tambor.Art;
using Tambor.Kit;
using static Tambor.Engine.Instrument;

namespace Tambor.ZuzozArOvEdu;

/// <summary>The station's song, the steps and seats of the crowd, and the buses' horns and engines.</summary>
public static class CrowdSounds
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

    /// <summary>The song, the click and the game's own clips, each under its member.</summary>
    public static readonly KitSounds<CrowdAudio> Table = KitSounds<CrowdAudio>.Standard(Theme, Sounds.Tick, new Dictionary<CrowdAudio, Sound>
    {
        [CrowdAudio.Tap] = Step,
        [CrowdAudio.Seat] = Sounds.Seat,
        [CrowdAudio.Blocked] = Refused,
        [CrowdAudio.DriveOff1] = DriveOff(0),
        [CrowdAudio.DriveOff2] = DriveOff(1),
        [CrowdAudio.DriveOff3] = DriveOff(2),
        [CrowdAudio.DriveOff4] = DriveOff(3),
        [CrowdAudio.DriveOff5] = DriveOff(4),
        [CrowdAudio.DriveOff6] = DriveOff(5),
        [CrowdAudio.Horn] = Sounds.Horn,
        [CrowdAudio.MoveIn] = Sounds.Drive,
        [CrowdAudio.LeaveOut] = Sounds.Full,
        [CrowdAudio.Sweeper] = Sweep,
        [CrowdAudio.Knock] = Thump,
    });

    static readonly IReadOnlyDictionary<CrowdAudio, ClipRes> Clips = Table.Named;

    /// <summary>The effects switch's clips, by their number.</summary>
    public static IReadOnlyList<ClipRes> Effects { get; } = [.. Enum.GetValues<CrowdAudio>().Where(sound => sound != CrowdAudio.BGM).Select(sound => Clips[sound])];

    /// <summary>The music switch's one clip, the song.</summary>
    public static IReadOnlyList<ClipRes> Music { get; } = [Clips[CrowdAudio.BGM]];

    public static Node Player() => MiniAudioManager.Build([.. Clips.Values]);

    /// <summary>Every effect goes through the effects switch, which sounds it only while it is on.</summary>
    public static void Play(CrowdAudio sound) => ServiceTools.Effects.Play((int)sound);

    /// <summary>One of the six departures, drawn at random.</summary>
    public static void PlayDriveOff() => Play((CrowdAudio)Rng.Range((int)CrowdAudio.DriveOff1, (int)CrowdAudio.DriveOff6 + 1));

    /// <summary>An engine that pulls away, each of the six a little different.</summary>
    static Sound DriveOff(int i) => Synth.Effect($"drive off {i}",
        Saw.Play(80 + 6 * i, 0.8f).SlideTo(200 + 12 * i).Flutter(24 + i, 0.4f).Swell(0.08f).LowPass(600, 1300).Gain(0.7f),
        Noise.Play(380, 0.6f).SlideTo(1400).Swell(0.15f).Gain(0.2f));
}
