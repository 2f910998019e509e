/*
 * Counts the drive loops among the sounds now playing, to check how the audio manager starts, ends
 * and mutes them. Each test boots a full game and steps it twice before use.
 */
using Tambor.Art;

namespace Tambor.Tests.Frame;

public sealed class AudioMgrTests : IDisposable
{
    readonly Player game = Headless.Boot();

    public AudioMgrTests() => game.Step(2);

    static AudioMgr Audio => AudioMgr.Instance;

    static int Engines => Speaker.Sounding.Count(sound => sound == Sounds.Drive);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_object_has_one_loop_which_ends_when_killed_cleared_or_destroyed()
    {
        Node[] cars = [new("A"), new("B"), new("C")];
        // Each car is played twice, but a second request for the same object adds no second loop.
        foreach (var car in cars.Concat(cars)) Audio.PlayAudio(E_Audio.Drive, car);
        Assert.Equal(3, Engines);
        Audio.Kill(cars[0]);
        Assert.Equal(2, Engines);
        cars[1].Destroy();
        Assert.Equal(1, Engines);
        Audio.Clear();
        Assert.Equal(0, Engines);
    }

    [Fact]
    public void Muting_effects_silences_running_and_later_loops_but_not_the_music()
    {
        Audio.PlayAudio(E_Audio.Drive, new object());
        Audio.SetAudioMute(true);
        Audio.PlayAudio(E_Audio.Drive, new object());
        Audio.PlayAudioOneShot(E_Audio.Win);
        Assert.Equal([Music.Main], Speaker.Sounding);
        Audio.SetAudioMute(false);
        // Both loops sound again, including the one begun while muted; the one-shot does not
        // return.
        Assert.Equal(2, Engines);
    }
}
