/*
 * Runs the same checks on each game in the catalogue, with the game's key as the theory argument.
 * Pilots.For gives the pilot that knows how to enter, win or prepare a saved level of that game,
 * and WayHome.Take leads back to the main scene. Each test starts from a save in which the game is
 * unlocked. Sounds, time scale and random numbers are shared static state, so the checks also look
 * at what a visit leaves in them.
 */
using System.Text.Json;
using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames;

/// <summary>What must hold for every game in the catalogue. A new game is covered by being listed there.</summary>
public class EveryMiniGameTests
{
    const int VisitSeed = 7;

    public static TheoryData<string> Keys => [.. Catalogue.All.Select(game => game.Key)];

    [Theory, MemberData(nameof(Keys))]
    public void A_muted_game_is_silent_from_its_entry_and_stays_muted(string key)
    {
        var save = Unlocked(key);
        // The mutes must be in the save before the player starts, so that the game is entered with
        // them already in force.
        save.SetString(ConstData.SettingDataJson, JsonSerializer.Serialize(new { audioMute = 1, musicMute = 1, vibrate = 0 }));
        using var player = Headless.Home(save);
        var heard = new List<Sound>();
        // Listening begins once home has loaded, so only sounds from the entry onwards count.
        Speaker.Heard += heard.Add;

        EnterAndWin(player, key);
        WayHome.Take(player);

        Assert.Empty(heard);
        Assert.Equal((1, 1, 0), (DataMgr.SettingData.audioMute, DataMgr.SettingData.musicMute, DataMgr.SettingData.vibrate));
    }

    [Theory, MemberData(nameof(Keys))]
    public void A_second_visit_is_like_the_first_and_neither_leaves_anything_behind(string key)
    {
        using var player = Headless.Home(Unlocked(key));

        var first = Visit();
        Assert.Equal(first, Visit());

        // After two visits the game must still be enterable and winnable.
        EnterAndWin(player, key);

        // Each visit is dealt the same luck: a hidden bear over the picture's middle would hide the picture from a press.
        (string Controls, Sound Song) Visit()
        {
            Rng.Shared.Reseed(VisitSeed);
            // The complement gives the cosmetic generator a seed of its own, -8 beside 7.
            Rng.Cosmetic.Reseed(~VisitSeed);
            var pilot = Pilots.For(key);
            pilot.Enter(player);
            // Some games start their song only at the first press, and the check below needs it
            // sounding.
            if (pilot.SongAwaitsPress) player.Tap(Screen.Centre);
            player.Run(2);
            // Repeated names are dropped, so the visits are compared by which controls they show
            // and not by how many.
            var controls = string.Join(' ', Sight.Controls().Select(control => control.Name).Distinct());
            var song = Assert.Single(Speaker.Sounding, sound => sound.Kind == SoundKind.Music);
            Assert.NotSame(Music.Main, song);

            // Every game plays its sounds through the scene's shared player.
            Assert.NotNull(MiniAudioManager.Existing);

            // Leaving with time stopped, as from a paused game, must set the scale back to 1, or
            // the main scene would stand still.
            Time.Scale = 0;
            WayHome.Take(player);
            Assert.Equal(1, Time.Scale);
            Assert.Same(Music.Main, Assert.Single(Speaker.Sounding, sound => sound.Kind == SoundKind.Music));
            return (controls, song);
        }
    }

    [Theory, MemberData(nameof(Keys))]
    public void A_double_click_on_the_way_out_leaves_once(string key)
    {
        using var player = Headless.Home(Unlocked(key));
        Pilots.For(key).Enter(player);
        var exits = 0;
        // The event also reports entering, with true; only false counts as an exit.
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, (enter, _) => exits += enter ? 0 : 1);
        player.Run(2);
        // In some games the home button appears only after settings or pause is opened.
        if (ButtonWith(Icon.Home) is null) player.Click(ButtonWith(Icon.Settings) ?? ButtonWith(Icon.Pause)!);
        player.Run(1);

        // The main scene is held back, as on a slow machine, or it would be there before the second click.
        var load = Scenes.LoadAsync(MainScene.Name);
        load.AllowActivation = false;
        player.DoubleTap(Sight.PointOf(ButtonWith(Icon.Home) ?? throw player.Failure("No button leads home.")));
        load.AllowActivation = true;

        player.Run(2);
        Assert.Equal((1, MainScene.Name), (exits, Scenes.Active.Name));
    }

    [Theory, MemberData(nameof(Keys))]
    public void A_saved_level_below_the_first_is_played_as_the_first(string key)
    {
        // The texts on the labels stand for the level played: -3 must show just what 1 shows.
        Assert.Equal(TextsOnEntering(level: 1), TextsOnEntering(level: -3));

        List<string> TextsOnEntering(int level)
        {
            var save = Unlocked(key);
            Pilots.For(key).Reach(save, level);
            using var player = Headless.Home(save);
            Pilots.For(key).Enter(player);
            player.Run(3);
            // The labels are read into a list here, before the player is disposed on return.
            return [.. Sight.Live<Label>().Select(label => label.Text)];
        }
    }

    static KeyValueStore Unlocked(string key)
    {
        var save = new KeyValueStore();
        save.SetInt(key, 1);
        return save;
    }

    static void EnterAndWin(Player player, string key)
    {
        var pilot = Pilots.For(key);
        pilot.Enter(player);
        pilot.Win(player);
    }

    /// <summary>
    /// Finds a control by the picture on it or on a node below it, so no button name is needed;
    /// null when no control carries it.
    /// </summary>
    static Node? ButtonWith(Picture icon) =>
        Sight.Controls().FirstOrDefault(control => control.AllBelow<Image>().Any(image => image.Picture == icon));
}
