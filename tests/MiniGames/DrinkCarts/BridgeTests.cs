/*
 * Tests what passes between the drink carts game and its host through the listeners on
 * YLPXCSDK.Instance: the level read and saved, and vibration. Enter starts the game on a given
 * store, so a test fills the store first, enters, and then looks at the store, the audio manager
 * or a listener of its own. Listeners added after entry stand beside those already there unless
 * the test removes them first.
 */
using System.Text.Json;
using Tambor.QuillonMiniGame;
using Tambor.YLPXC;

namespace Tambor.Tests.MiniGames.DrinkCarts;

/// <summary>The game and the host meet only through the bridge's listener lists.</summary>
public sealed class BridgeTests
{
    [Fact]
    public void The_level_is_read_and_saved_through_the_hosts_listeners()
    {
        var save = new KeyValueStore();
        // Stored before entry, since the game reads its level on the way in; completing level 3
        // must then store 4.
        save.SetInt(YLPXCSDK.LevelKey, 3);
        using var game = Enter(save);

        Assert.True(game.Reads("第3关"));
        LevelManager.Instance.ComplateLevel();

        Assert.Equal(4, save.GetInt(YLPXCSDK.LevelKey));
        Assert.True(game.Reads("第4关"));
        Assert.Contains(game.Log.Lines, line => line.Contains("LevelSave============4"));
    }

    [Fact]
    public void A_read_takes_the_answer_given_during_it_and_leaves_the_slot_empty_for_the_next()
    {
        using var game = Enter(new KeyValueStore());
        var bridge = YLPXCSDK.Instance;
        // Takes away the listeners present after entry, which could answer. With none left a read
        // gives NoReply and not the 1 passed in.
        bridge.RemoveAllListeners();
        Assert.Equal(YLPXCSDK.NoReply, bridge.InvokeGetPlayerPrefs(YLPXCSDK.LevelKey, 1));

        var answer = 7;
        // Counts up with each call, so 7 and then 8 prove that the second read asked again and did
        // not return the first answer.
        bridge.Listeners.RegisterGetPlayerPrefs((_, _, reply) => reply(answer++));
        Assert.Equal([7, 8], [bridge.InvokeGetPlayerPrefs("a", 1), bridge.InvokeGetPlayerPrefs("b", 1)]);

        Action<int>? late = null;
        bridge.RemoveAllListeners();
        // Keeps the reply for later instead of calling it, so the read of "c" ends unanswered. The
        // 9 given afterwards waits in the slot, and the read of "d" takes it, because during that
        // read the listener again only stores the reply.
        bridge.Listeners.RegisterGetPlayerPrefs((_, _, reply) => late = reply);
        Assert.Equal(YLPXCSDK.NoReply, bridge.InvokeGetPlayerPrefs("c", 1));
        late!(9);
        Assert.Equal(9, bridge.InvokeGetPlayerPrefs("d", 1));
    }

    [Fact]
    public void Entry_hands_the_saved_switches_to_the_game_and_writes_none_back()
    {
        var save = new KeyValueStore();
        // The two mute figures are the reverse of the switches: musicMute 1 gives IsBGM false and
        // audioMute 0 gives IsSFX true, while vibrate 1 means on.
        save.SetString(ConstData.SettingDataJson, JsonSerializer.Serialize(new { audioMute = 0, musicMute = 1, vibrate = 1 }));
        using var game = Enter(save);
        var audio = AudioManager.Instance;

        Assert.Equal((false, true, true), (audio.IsBGM, audio.IsSFX, audio.IsVibrate));
        Assert.DoesNotContain(Speaker.Sounding, sound => sound.Kind == SoundKind.Music);
        // The same figures as were saved: handing the switches over on entry must not write
        // changed ones back.
        Assert.Equal((0, 1, 1), (DataMgr.SettingData.audioMute, DataMgr.SettingData.musicMute, DataMgr.SettingData.vibrate));

        game.Click("SettingBtn");
        Assert.Equal([false, true, true], SettingPanel.Panel.Node.AllBelow<Toggle>().Select(toggle => toggle.IsOn));
        game.Click("ToggleMusic");
        Assert.True(audio.IsBGM);
        Assert.Equal(0, DataMgr.SettingData.musicMute);
        Assert.Contains(Speaker.Sounding, sound => sound.Kind == SoundKind.Music);
    }

    [Fact]
    public void With_sounds_off_no_effect_plays_and_the_games_vibration_switch_holds_nothing_back()
    {
        using var game = Enter(new KeyValueStore());
        var (audio, felt, heard) = (AudioManager.Instance, new List<int>(), new List<Sound>());
        Speaker.Heard += heard.Add;
        YLPXCSDK.Instance.Listeners.RegisterVibrate(felt.Add);

        (audio.IsSFX, audio.IsVibrate) = (false, false);
        audio.PlaySFX(CartSounds.Bump);
        // Reaches the listener although IsVibrate is false: the game passes the request on, and
        // the player's switch is applied by the host, as the next test shows.
        YLPXCSDK.Instance.InvokeVibrate(1);

        Assert.Empty(heard);
        Assert.Equal([1], felt);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_host_vibrates_only_while_the_players_saved_switch_is_on(int vibrate, int felt)
    {
        var save = new KeyValueStore();
        save.SetString(ConstData.SettingDataJson, JsonSerializer.Serialize(new { audioMute = 0, musicMute = 0, vibrate }));
        using var game = Enter(save);
        var motor = new Motor();
        // Put in place after entry, so it counts only what the call below sets off.
        MiniGameSolution.Utilities.Vibrate = motor;

        YLPXCSDK.Instance.InvokeVibrate(1);

        Assert.Equal(felt, motor.Triggers);
    }

    /// <summary>
    /// Whatever a test needs saved must be in the store before this call, because the game is
    /// entered and run for half a second here. The caller disposes the player.
    /// </summary>
    static Player Enter(KeyValueStore save)
    {
        save.SetInt(DrinkCartsGame.HostId, 1);
        var game = Headless.Home(save);
        HubWay.Enter(game, DrinkCartsGame.HostId);
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Counts both forms of Trigger together, so the test does not depend on which one the host
    /// uses.
    /// </summary>
    sealed class Motor : IVibrate
    {
        public int Triggers { get; private set; }

        public void Trigger(int level) => Triggers++;

        public void Trigger(long[] pattern, int repeat) => Triggers++;

        public void Stop()
        {
        }
    }
}
