/*
 * Renders short songs from their notation and checks the samples, the messages for bad notation,
 * and the looping of a tail. Pitch is judged by counting zero crossings in the finished samples,
 * so the whole path from the notation to the sound is covered.
 */
namespace Tambor.Tests.Engine;

public sealed class SongTests
{
    /// <summary>
    /// At tempo 60 a beat is one second. Beat 1 holds the A4, beat 2 rests, beat 4 is the third of
    /// Dmaj7 (F sharp) and beat 6 the fifth of Em (B).
    /// </summary>
    [Theory]
    [InlineData(0, 440)]
    [InlineData(1, 440)]
    [InlineData(2, 0)]
    [InlineData(3, 466.2)]
    [InlineData(4, 370)]
    [InlineData(6, 493.9)]
    public async Task Notes_holds_rests_and_chord_notes_sound_at_their_beat_and_pitch(int beat, double hertz)
    {
        var song = new Song("scale", tempo: 60, "C | Dmaj7 Em")
            .Melody(Instrument.Sine, "A4 - . Bb4 | .")
            .Chords(Instrument.Sine, ". | 3 5");

        // The middle of the beat is clear of the room's reflections of the beat before.
        var heard = (await song.Build(echo: 0).Prepare())[Synth.SampleCount(beat + 0.25)..Synth.SampleCount(beat + 0.75)];
        // A sine crosses zero twice in each cycle, so over half a second the count equals the
        // pitch: 440 Hz gives 220 cycles and 440 crossings.
        var crossings = heard.Zip(heard[1..]).Count(pair => pair.First < 0 != pair.Second < 0);
        Assert.Equal(hertz, crossings, tolerance: 1.5);
    }

    [Theory]
    [InlineData("C | G", "H4", "'H4'")]
    [InlineData("C | G", "C", "'C'")]
    [InlineData("C | Gx", "C4", "'Gx'")]
    [InlineData("C | G | F", "C4 | D4", "2 bars")]
    public void A_slip_in_the_notation_is_named_at_once(string chords, string melody, string named)
    {
        var slip = Assert.Throws<FormatException>(() => new Song("slip", 120, chords).Melody(Instrument.Sine, melody).Bass("1"));
        Assert.Contains(named, slip.Message);
    }

    [Fact]
    public async Task A_recipe_always_gives_the_same_samples_and_its_tail_is_heard_at_the_start_of_the_loop()
    {
        // Builds a new sound on each call, so the comparison is between two renderings. The noise
        // starts at 0.9 in a loop of length 1 and runs past the end, which puts its tail at the
        // start.
        static Task<short[]> Render() => Synth.Loop("late", 1, Instrument.Noise.Play(900, 0.5f).At(0.9f)).Prepare();

        var samples = await Render();
        Assert.Equal(samples, await Render());
        Assert.Contains(samples[..100], sample => sample > 500);
    }
}
