namespace Tambor.Engine;

/// <summary>
/// Looping music, written as bars. A bar ends at "|" or a line break and is shared evenly among its words; "-" holds the
/// note before and "." rests. The chords (C, F#m, Bb7, m7, maj7, 6, sus2, sus4, dim) set the song's length, and each part
/// repeats until it has filled that. <paramref name="swing"/>, up to about 0.3, plays the off-beats late.
/// </summary>
public sealed class Song(string name, float tempo, string chords, int beatsPerBar = 4, float swing = 0)
{
    const int LowestBassKey = 38;
    const int LowestChordKey = 53;
    const float ChordLevel = 0.42f;
    const float BassLevel = 0.6f;
    const float OffBeatLevel = 0.85f;
    const float Legato = 0.92f;
    const float EchoBeats = 0.75f;

    static readonly Dictionary<char, SoundLayer> Kit = new()
    {
        ['k'] = Instrument.Sine.Play(140, 0.14f).SlideTo(45).Gain(0.7f),
        ['s'] = Instrument.Noise.Play(1900, 0.11f).Gain(0.25f),
        ['h'] = Instrument.Noise.Play(7500, 0.045f).Swell(0.006f).Gain(0.1f),
        ['w'] = Instrument.Wood.Play(880, 0.09f).Gain(0.3f),
    };

    // Early reflections, as of a small room: the delay in seconds, and the level.
    static readonly (float Delay, float Level)[] Room = [(0.031f, 0.12f), (0.053f, -0.09f), (0.089f, 0.07f)];

    readonly string[][] harmony = Notation.Bars(chords);
    readonly List<SoundLayer> echoing = [];
    readonly List<SoundLayer> dry = [];

    /// <summary>What one word of a part plays, over the chord of the moment.</summary>
    delegate IEnumerable<SoundLayer> Reading(string word, string chord, float seconds);

    float BeatSeconds => 60 / tempo;

    float Seconds => harmony.Length * beatsPerBar * BeatSeconds;

    /// <summary>A tune in note names: "E5 G5 C6 - | B5 . G5 .".</summary>
    public Song Melody(Instrument instrument, string bars, float gain = 1) =>
        Part(echoing, bars, gain, (word, _, seconds) => [Note(instrument, Notation.Key(word), seconds)]);

    /// <summary>Follows the chords: "x" strikes the whole chord, and 1, 3, 5, 7 and 8 pick its notes.</summary>
    public Song Chords(Instrument instrument, string pattern, float gain = 1) =>
        Part(echoing, pattern, gain * ChordLevel, Picker(instrument, LowestChordKey));

    /// <summary>Follows the chords low down, as in "1 . 5 .".</summary>
    public Song Bass(string pattern, float gain = 1) =>
        Part(dry, pattern, gain * BassLevel, Picker(Instrument.Bass, LowestBassKey));

    /// <summary>k is the kick, s the snare, h the shaker and w the wood block; "kh" strikes two.</summary>
    public Song Drums(string pattern, float gain = 1) => Part(dry, pattern, gain, (word, _, _) => word.Select(drum => Kit[drum]));

    /// <summary>The finished sound; <paramref name="echo"/> is the level of the first repeat.</summary>
    public Sound Build(float echo = 0.18f)
    {
        SoundLayer[] wet = [.. echoing], rest = [.. dry];
        return new Sound(name, SoundKind.Music, Seconds, () =>
        {
            var mix = new float[Synth.SampleCount(Seconds)];
            Synth.Mix(mix, wet);
            AddEcho(mix, echo);
            Synth.Mix(mix, rest);
            return Mastering.Finish(mix, SoundKind.Music);
        });
    }

    static SoundLayer Note(Instrument instrument, int key, float seconds) => instrument.Play(Notation.Hertz(key), seconds).Held();

    static Reading Picker(Instrument instrument, int lowestKey) => (word, chord, seconds) =>
    {
        var (root, intervals) = Notation.Chord(chord);

        // Folding a struck chord into one octave leads each voice by a small step from chord to chord.
        if (word == "x") return intervals.Select(step => Note(instrument, Fold(step), seconds).Gain(2f / intervals.Length));

        var interval = word switch
        {
            "1" => 0,
            "3" => intervals[1],
            "5" => intervals[2],
            "7" when intervals.Length > 3 => intervals[3],
            "7" or "8" => Notation.Octave,
            _ => throw new FormatException($"'{word}' is not a note of a chord."),
        };
        return [Note(instrument, Fold(0) + interval, seconds)];

        int Fold(int step) => lowestKey + (root + step + Notation.Octave - lowestKey % Notation.Octave) % Notation.Octave;
    };

    Song Part(List<SoundLayer> layers, string text, float gain, Reading play)
    {
        var bars = Notation.Bars(text);
        if (bars.Length == 0 || harmony.Length % bars.Length != 0)
        {
            throw new FormatException($"A part of {bars.Length} bars does not fit the {harmony.Length} bars of {name}.");
        }

        var slots = Slots(bars).ToArray();
        for (var i = 0; i < slots.Length; i++)
        {
            var (word, chord, beat, _) = slots[i];
            if (word is "-" or ".") continue;
            var beats = slots[i].Beats;
            while (i + 1 < slots.Length && slots[i + 1].Word == "-") beats += slots[++i].Beats;

            var level = gain * (float.IsInteger(beat) ? 1 : OffBeatLevel);
            layers.AddRange(play(word, chord, beats * BeatSeconds * Legato)
                .Select(layer => layer.At(Swung(beat) * BeatSeconds).Gain(layer.Level * level)));
        }

        return this;
    }

    IEnumerable<(string Word, string Chord, float Beat, float Beats)> Slots(string[][] bars) =>
        harmony.SelectMany((names, bar) =>
        {
            var words = bars[bar % bars.Length];
            var beats = (float)beatsPerBar / words.Length;
            return words.Select((word, i) =>
                (word, names[i * names.Length / words.Length], bar * beatsPerBar + i * beats, beats));
        });

    float Swung(float beat) => beat + swing * MathF.Abs(beat - MathF.Round(beat));

    void AddEcho(float[] mix, float echo)
    {
        var source = (float[])mix.Clone();
        var delay = Synth.SampleCount(EchoBeats * BeatSeconds);
        Synth.Add(mix, source, delay, echo);
        Synth.Add(mix, source, 2 * delay, echo * echo * 2);
        foreach (var (seconds, level) in Room) Synth.Add(mix, source, Synth.SampleCount(seconds), level);
    }
}
