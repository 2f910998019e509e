/*
 * Exercises the audio manager through its different ways of playing: numbered channels, music,
 * overlapping effects, loops owned by an object, and effects restarted on their own source. Place
 * puts a manager with the given clips into the active scene, and the tests compare channel numbers
 * or what Speaker reports as sounding. Sound and music have separate switches, and what is played
 * while its switch is off must be heard once it is on again.
 */
using Tambor.Art;

namespace Tambor.Tests.Services.Audio;

public class MiniAudioManagerTests
{
    [Fact]
    public void An_effect_takes_an_idle_channel_or_else_the_oldest_that_does_not_loop()
    {
        using var player = Headless.Bare();
        var audio = Place(new("bed", Sounds.Drive), new("win", Sounds.Win));
        Assert.Equal(0, audio.PlayOneShot("bed", loop: true));

        // Channel 0 is held by the loop, so the effects fill 1 to 7 and then come back to 1 and 2,
        // the oldest, without ever taking 0.
        foreach (var channel in new[] { 1, 2, 3, 4, 5, 6, 7, 1, 2 })
        {
            Assert.Equal(channel, audio.PlayOneShot("win"));
            player.Step();
            // The same clip one step later is refused with -1, and the refusal uses up no channel;
            // after two more steps it is accepted again.
            Assert.Equal(-1, audio.PlayOneShot("win"));
            player.Step(2);
        }
    }

    [Fact]
    public void Looping_music_gives_way_only_when_it_is_replaced_and_plays_on_while_switched_off()
    {
        using var player = Headless.Bare();
        // Names are case-sensitive, and of the two clips called "bgm" the first one wins, which is
        // why Drive is expected below.
        var audio = Place(new("BGM", Music.Main), new("bgm", Sounds.Drive), new("bgm", Sounds.Win));
        audio.PlayMusic("BGM");
        Assert.Equal(-1, audio.PlayMusic("bgm"));

        audio.MusicToggle = false;
        // The replacement happens while nothing can be heard and shows only when the switch is
        // turned back on.
        audio.PlayOneMusic("bgm");
        Assert.Empty(Speaker.Sounding);

        audio.MusicToggle = true;
        Assert.Equal([Sounds.Drive], Speaker.Sounding);
    }

    [Fact]
    public void Effects_played_over_one_another_are_never_dropped_and_each_object_has_one_loop()
    {
        using var player = Headless.Bare();
        ClipRes win = new("win", Sounds.Win), engine = new("engine", Sounds.Drive);
        var audio = Place(win, engine);
        // Ten at once is more than the numbered channels could hold.
        for (var i = 0; i < 10; i++) audio.PlayOver(win);
        Assert.Equal(10, Speaker.Sounding.Count(sound => sound == Sounds.Win));
        audio.StopAllSound();

        Node[] cars = [new("A"), new("B"), new("C")];
        // Each car asks twice, yet three cars make only three loops.
        foreach (var car in cars.Concat(cars)) audio.PlayLoop(car, engine);
        audio.PlayLoop(cars[2]);
        Assert.Equal(3, Engines());
        audio.StopLoop(cars[0]);
        // Destroying the owner ends its loop, just as StopLoop does for the first car.
        cars[1].Destroy();
        Assert.Equal(1, Engines());
        // StopAll leaves object loops running; only StopLoops ends the last one.
        audio.StopAll();
        Assert.Equal(1, Engines());
        audio.StopLoops();
        Assert.Equal(0, Engines());
    }

    [Fact]
    public void An_effect_played_from_its_start_restarts_on_its_own_source_beside_the_others_and_is_stopped_and_muted_with_them()
    {
        using var player = Headless.Bare();
        ClipRes win = new("win", Sounds.Win), engine = new("engine", Sounds.Drive);
        var audio = Place(win, engine);
        // Only "win" gets its source in advance; "engine" gets one on first play, hence the order
        // of the children below.
        audio.MakeSourcesFromStart([win]);
        audio.PlayFromStart(engine);
        var heard = new List<Sound>();
        Speaker.Heard += heard.Add;
        for (var i = 0; i < 3; i++)
        {
            audio.PlayFromStart(win);
            player.Step();
        }

        // Speaker is static, so a handler left attached would go on collecting in later tests. Two
        // delegates made from the same list and method are equal, so this removes the one added
        // above.
        Speaker.Heard -= heard.Add;
        Assert.Equal([Sounds.Win, Sounds.Win, Sounds.Win], heard);
        Assert.Equal((1, 1), (Engines(), Speaker.Sounding.Count(sound => sound == Sounds.Win)));
        Assert.Equal(["win", "engine"], audio.Node["Restarted"].Children.Select(source => source.Name));

        audio.StopAllSound();
        Assert.Empty(Speaker.Sounding);
        audio.SoundToggle = false;
        audio.PlayFromStart(win);
        Assert.Empty(Speaker.Sounding);
        audio.SoundToggle = true;
        Assert.Equal([Sounds.Win], Speaker.Sounding);
    }

    [Fact]
    public void The_sound_switch_silences_running_and_later_effects_and_loops_but_not_the_music()
    {
        using var player = Headless.Bare();
        ClipRes win = new("win", Sounds.Win), engine = new("engine", Sounds.Drive), song = new("song", Music.Main);
        var audio = Place(win, engine, song);
        audio.PlayOneMusic(song);
        audio.PlayLoop(new object(), engine);

        audio.SoundToggle = false;
        audio.PlayLoop(new object(), engine);
        audio.PlayOver(win);
        audio.PlayInPlace(win);
        Assert.Equal([Music.Main], Speaker.Sounding);

        audio.SoundToggle = true;
        // One loop from before the switch and one from after, plus the two effects asked for in
        // silence.
        Assert.Equal((2, 2), (Engines(), Speaker.Sounding.Count(sound => sound == Sounds.Win)));
    }

    [Fact]
    public void An_unknown_clip_is_logged_and_an_unknown_channel_ignored()
    {
        using var player = Headless.Bare();
        var audio = Place();

        audio.StopSound(audio.PlayOneShot("boom"));
        // Channels run from 0 to 7, so 8 is just out of range and must not log anything.
        audio.StopSound(8);

        Assert.Equal(["boom不存在此Clip"], player.Log.Errors);
    }

    static int Engines() => Speaker.Sounding.Count(sound => sound == Sounds.Drive);

    static MiniAudioManager Place(params ClipRes[] clips) =>
        Scenes.Active.Add(MiniAudioManager.Build(clips)).Get<MiniAudioManager>();
}
