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

        foreach (var channel in new[] { 1, 2, 3, 4, 5, 6, 7, 1, 2 })
        {
            Assert.Equal(channel, audio.PlayOneShot("win"));
            player.Step();
            Assert.Equal(-1, audio.PlayOneShot("win"));
            player.Step(2);
        }
    }

    [Fact]
    public void Looping_music_gives_way_only_when_it_is_replaced_and_plays_on_while_switched_off()
    {
        using var player = Headless.Bare();
        var audio = Place(new("BGM", Music.Main), new("bgm", Sounds.Drive), new("bgm", Sounds.Win));
        audio.PlayMusic("BGM");
        Assert.Equal(-1, audio.PlayMusic("bgm"));

        audio.MusicToggle = false;
        audio.PlayOneMusic("bgm");
        Assert.Empty(Speaker.Sounding);

        audio.MusicToggle = true;
        Assert.Equal([Sounds.Drive], Speaker.Sounding);
    }

    [Fact]
    public void An_unknown_clip_is_logged_and_an_unknown_channel_ignored()
    {
        using var player = Headless.Bare();
        var audio = Place();

        audio.StopSound(audio.PlayOneShot("boom"));
        audio.StopSound(8);

        Assert.Equal(["boom不存在此Clip"], player.Log.Errors);
    }

    static MiniAudioManager Place(params ClipRes[] clips) =>
        Scenes.Active.Add(MiniAudioManager.Build(clips)).Get<MiniAudioManager>();
}
