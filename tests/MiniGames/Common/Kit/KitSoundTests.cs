/*
 * Covers how a kit game gets its sounds and how they behave in play. The first tests build
 * KitSounds straight from a small enumeration; the later ones enter real games from the hub
 * through their pilots. Those check the audio wiring from outside, through the scene's IKitAudio,
 * the settings toggles and what Speaker reports.
 */
using Tambor.Art;
using Tambor.Kit;
using MainData = Tambor.DataMgr;

namespace Tambor.Tests.MiniGames.Common.Kit;

public sealed class KitSoundTests
{
    /// <summary>
    /// The members stand in a jumbled order, with an extra one, so that a lookup by position
    /// instead of by name would show up.
    /// </summary>
    enum Cues
    {
        Pop,
        Lose,
        BGM,
        Win,
        BtnClick,
    }

    enum NoSong
    {
        BtnClick,
        Win,
        Lose,
    }

    static readonly Sound Song = Synth.Effect("song", Instrument.Sine.Play(440, 0.1f));

    [Fact]
    public void The_standard_sounds_find_the_cues_by_name_and_give_them_the_song_the_click_and_the_shared_fanfares()
    {
        var sounds = KitSounds<Cues>.Standard(Song, Sounds.Select, new Dictionary<Cues, Sound> { [Cues.Pop] = Sounds.Bump });

        Assert.Equal((Cues.BGM, Cues.BtnClick, Cues.Win, Cues.Lose), (sounds.BGM, sounds.BtnClick, sounds.Win, sounds.Lose));
        Assert.Equal([Cues.Win, Cues.Lose, Cues.BtnClick], [sounds[KitCue.Win], sounds[KitCue.Lose], sounds[KitCue.BtnClick]]);
        Assert.Equivalent(new Dictionary<Cues, Sound>
        {
            [Cues.BGM] = Song, [Cues.BtnClick] = Sounds.Select, [Cues.Win] = Sounds.Win, [Cues.Lose] = Sounds.Lose, [Cues.Pop] = Sounds.Bump,
        }, sounds.Clips, strict: true);
        // The name of a named clip is that of the enumeration member.
        Assert.Equal(new ClipRes("Pop", Sounds.Bump), sounds.Named[Cues.Pop]);
        Assert.Equal(sounds.Clips.Keys, sounds.Named.Keys);
    }

    [Fact]
    public void An_enumeration_without_a_cue_or_a_clip_given_twice_is_refused()
    {
        var missing = Assert.Throws<ArgumentException>(() => KitSounds<NoSong>.Standard(Song, Sounds.Click, new Dictionary<NoSong, Sound>()));
        Assert.Contains("NoSong has no BGM", missing.Message);
        // Win already gets the shared fanfare, so a clip for it in the extra table is a second one
        // and is refused.
        Assert.Throws<ArgumentException>(() => KitSounds<Cues>.Standard(Song, Sounds.Click, new Dictionary<Cues, Sound> { [Cues.Win] = Song }));
    }

    [Theory]
    [InlineData("MiniGame_FlowerClear")]
    [InlineData("MiniGame_ClickByCar")]
    [InlineData("MiniGame_RainByCar")]
    [InlineData("MiniGame_Morvaxi")]
    public void A_kit_game_takes_the_saved_mutes_from_its_wiring_and_its_settings_show_them(string key)
    {
        // The mutes are set after the hub is up but before the game is entered, because the game
        // takes them over on its way in.
        using var game = Headless.Home(new KeyValueStore());
        (MainData.SettingData.musicMute, MainData.SettingData.audioMute) = (1, 0);
        Pilots.For(key).Enter(game);
        game.Run(1);

        var audio = Scenes.Find<IKitAudio>()!;
        Assert.Equal((1, 0), (audio.MusicMute, audio.AudioMute));
        game.Click("BtnSetting");
        // A toggle shows whether sound is on, so it is the opposite of the mute: musicMute 1 gives
        // an unset toggle.
        Assert.False(game.Visible("ToggleMusic")!.FindBelow<Toggle>()!.IsOn);
        Assert.True(game.Visible("ToggleSound")!.FindBelow<Toggle>()!.IsOn);
    }

    [Theory]
    [InlineData("MiniGame_FlowerClear")]
    [InlineData("MiniGame_ClickByCar")]
    [InlineData("MiniGame_RainByCar")]
    [InlineData("MiniGame_Morvaxi")]
    public void A_kit_game_plays_through_the_scene_s_shared_player_and_its_loops_end_after_a_win(string key)
    {
        using var game = Headless.Home(new KeyValueStore());
        var pilot = Pilots.For(key);
        pilot.Enter(game);
        var heard = new List<Sound>();
        Speaker.Heard += heard.Add;

        pilot.Win(game);
        // Three seconds let the fanfare and other short sounds run out, so whatever still sounds
        // is a loop. Only the song may be left.
        game.Run(3);

        var song = Assert.Single(Speaker.Sounding);
        Assert.Equal(SoundKind.Music, song.Kind);
        Assert.Equal(1, heard.Count(sound => sound == Sounds.Win));
        // Switching the music off sets only the music mute, and the song stops at once without
        // another step.
        MiniAudioManager.Instance.MusicToggle = false;
        Assert.Equal((0, 1), (Scenes.Find<IKitAudio>()!.AudioMute, Scenes.Find<IKitAudio>()!.MusicMute));
        Assert.Empty(Speaker.Sounding);
    }
}
