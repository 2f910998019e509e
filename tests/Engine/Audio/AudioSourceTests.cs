/*
 * Plays a constant level through an audio source and checks the mixed samples along with the
 * source's own state. The constructor prepares the clip and puts the source into a running scene,
 * Level advances game and mixer together, and Dispose fails the test if the run recorded a fault.
 * All mixed samples gather in one list, so a test can look for jumps over its whole length.
 */
namespace Tambor.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    const int SamplesPerFrame = Sound.SampleRate / Time.FramesPerSecond;

    // A steady level shows every jump that the mixer adds.
    static readonly Sound Steady = new("steady", SoundKind.Loop, 1, () => [.. Enumerable.Repeat((short)16384, Sound.SampleRate)]);

    readonly Mixer mixer = new();
    readonly Runtime run;
    readonly AudioSource source = new() { Clip = Steady };
    /// <summary>
    /// Starts with one silent sample, so that a jump at the very first mixed sample is measured
    /// too.
    /// </summary>
    readonly List<float> output = [0];

    public AudioSourceTests()
    {
        Steady.Prepare().Wait();
        run = new Runtime(new RuntimeOptions { Mixer = mixer });
        Scenes.Active.Root.Add(new Node("source", source));
    }

    public void Dispose()
    {
        run.Dispose();
        Assert.Null(run.FirstFault);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void A_clip_ends_by_the_unscaled_clock_and_in_the_mix_together(float pitch, float seconds)
    {
        Time.Scale = 0;
        source.Pitch = pitch;
        source.Play();
        // The tuple is evaluated from left to right, so IsPlaying is read after Level has run. The
        // one-second clip is checked 0.05 s before its end and 0.05 s after it; at pitch 2 the end
        // comes at 0.5 s.
        Assert.Equal((0.5f, true), (Level(seconds - 0.05f), source.IsPlaying));
        Assert.Equal((0f, false), (Level(0.1f), source.IsPlaying));
        Assert.Empty(Speaker.Sounding);
    }

    [Fact]
    public void Muting_pausing_restarting_and_destroying_take_effect_without_a_click()
    {
        var heard = 0;
        Speaker.Heard += _ => heard++;
        (source.Loop, source.Mute) = (true, true);
        source.Play();
        Assert.Equal((0f, true, 0), (Level(0.1f), source.IsPlaying, heard));

        (Action Act, float Level)[] steps =
        [
            (() => source.Mute = false, 0.5f),
            (source.Pause, 0),
            (source.Resume, 0.5f),
            (source.Play, 0.5f),
            (() => source.Volume = 0.5f, 0.25f),
            (source.Node.Destroy, 0),
            (source.Play, 0),
        ];
        foreach (var (act, level) in steps)
        {
            act();
            // 1.2 s is longer than the clip, so a level that still holds also proves the loop. The
            // sample 16384 is half of full scale, hence 0.5, and 0.25 at half volume.
            Assert.Equal((level, level > 0 ? 1 : 0), (Level(1.2f), Speaker.Sounding.Count));
        }

        Assert.Equal(3, heard);
        // A sudden cut from 0.5 to 0 would be a step of 0.5; a limit of 0.005 forces such a change
        // to spread over at least 100 samples.
        Assert.InRange(output.Zip(output.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_pile_of_one_shots_never_clips_and_none_of_them_loops()
    {
        source.Loop = true;
        // Twenty clips at 0.5 would add up to 10 without a limit.
        for (var i = 0; i < 20; i++) source.PlayOneShot(Steady);
        Assert.Equal(0, Level(1.1f));
        Assert.InRange(output.Max(), 0.8f, 1);
    }

    [Fact]
    public void A_sound_that_is_still_being_made_holds_up_neither_the_frame_nor_the_mix()
    {
        var done = new TaskCompletionSource<short[]>();
        source.Play();
        // The recipe blocks on the task until SetResult below, so Level could not return if the
        // frame or the mix waited for it.
        source.PlayOneShot(new Sound("slow", SoundKind.Effect, 1, () => done.Task.Result));
        Assert.Equal(0.5f, Level(0.1f));
        done.SetResult([0]);
    }

    /// <summary>Runs the game and the mixer side by side, and gives the level that they end on.</summary>
    float Level(float seconds)
    {
        var samples = new float[SamplesPerFrame];
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            run.Step();
            mixer.Fill(samples);
            output.AddRange(samples);
        }

        return MathF.Round(output[^1], 2);
    }
}
