using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// The game's one link to the host. The host fills its six listener lists and starts the game; from then on the game reaches
/// the host only by raising them: a video, a vibration, its saved level, and the music and sound switches.
/// </summary>
public sealed class DOZISDK : ManagerBase<DOZISDK>, IListenerBridge
{
    public const string LevelKey = "DOZI_Level";
    public const string FirstPlayKey = "DOZISDK/FirstPlay";

    readonly FirstPlayFlag firstPlay = new(FirstPlayKey, saved => Log.Error($"{FirstPlayKey}: {saved}"));

    public HostListeners Listeners { get; } = new();

    /// <summary>Nothing reads it.</summary>
    public int InitLevel { get; } = 1;

    public bool IsFirstPlay
    {
        get => firstPlay.Value;
        set => firstPlay.Value = value;
    }

    /// <summary>The light of the sky while the game runs: flat and even, rather than the main scene's sky.</summary>
    public static readonly Color FlatAmbient = new(205 / 255f, 205 / 255f, 205 / 255f);

    /// <summary>The ambient light that the boards' cameras light them with; the main scene's, until the game starts.</summary>
    public static Color Ambient
    {
        get => PerRun<AmbientLight>.Value.Colour;
        private set => PerRun<AmbientLight>.Value.Colour = value;
    }

    sealed class AmbientLight
    {
        public Color Colour { get; set; } = Lighting.Daylight.Ambient;
    }

    /// <summary>Starts the road puzzle, the mode that the host's start selects, under the game's flat ambient light.</summary>
    public void StartGame()
    {
        Ambient = FlatAmbient;
        GameManager.Instance.PlayModelGame2();
        foreach (var camera in Scenes.Active.Root.AllBelow<Camera>()) camera.Lighting = camera.Lighting with { Ambient = Ambient };
    }

    /// <summary>Both flags mute: true silences the music, or the sound effects.</summary>
    public void SetSoundSwitch(bool isBgm, bool isSfx)
    {
        Data.SetMuteBGM(isBgm);
        Data.SetMuteEffect(isSfx);
    }

    // The host's wiring hands over "on" switches; this game's own call takes mute flags, and has no vibration switch.
    void IListenerBridge.SetSoundSwitch(bool isBgm, bool isSfx, bool isVibrate) => SetSoundSwitch(!isBgm, !isSfx);

    public void RemoveAllListeners() => Listeners.RemoveAllListeners();

    /// <summary>Leaves for the host: the mode is cleaned up, the listeners go, and the main scene is loaded. A second call is ignored.</summary>
    public void CloseGame()
    {
        var road = RoadPuzzleCarCtrl.Instance;
        if (road.IsLeaving) return;
        GameManager.Instance.GameOver();
        Ambient = Lighting.Daylight.Ambient;
        RemoveAllListeners();
        Data.Clean();
        Log.Info("回到主场景!");
        road.Home();
    }

    public override void Init()
    {
    }
}
