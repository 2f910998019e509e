using Tambor.Art;

namespace Tambor;

/// <summary>Puts the game together on a new run: its settings, resources, panels and scenes.</summary>
public static class GameApp
{
    const string FirstScene = "Start";

    /// <summary>The mini-games of this build, in the hub's order.</summary>
    public static IReadOnlyList<MiniGame> Games => PerRun<Build>.Value.Games;

    /// <summary>Call it once, right after the run is made. The game starts with the run's first frame.</summary>
    public static void Launch(BuildSettings settings, IReadOnlyList<MiniGame> games)
    {
        BuildSettings.Current = settings;
        PerRun<Build>.Value.Games = games;
        MiniGameHost.Supply(static () => SDKMgr.Instance);
        RegisterResources();
        UIManager.RegisterPanels(typeof(GameApp).Assembly);

        Scenes.Register(FirstScene, () => [new Node(nameof(MainGameStart), new MainGameStart())]);
        Scenes.Register(MainScene.Name, MainScene.Build);
        foreach (var game in games) Scenes.Register(game.Key, () => LoadScene(game), game.MakeAhead);
        Scenes.Load(FirstScene);
    }

    static void RegisterResources()
    {
        Resources.RegisterTemplate(Managers.StartUpName, ProgameStart.Build);
        Resources.Register(SO_AudioData.Path, AudioTable);
        Resources.Register(SO_EditorSwitch.Path, Brand.Variants);
        Skins.Register();
        Resources.Register(SO_JumpAppImgData.Path, () => SiblingApp.Pictures);
        Resources.Register(SO_MapData.Path, Journey.Table);
        Resources.Register(SO_MainLevelAwardData.Path, Awards.Table);
        Resources.Register(SO_OutAPPGift.Path, Gifts.Table);
        LevelContent.Register();
    }

    /// <summary>Builds a mini-game's scene, and has its pictures read while the loading view is still up.</summary>
    static IEnumerable<Node> LoadScene(MiniGame game)
    {
        foreach (var node in game.BuildScene())
        {
            Warmup.Add(node);
            yield return node;
        }
    }

    static SO_AudioData AudioTable() => new()
    {
        clip =
        [
            new(E_Audio.BtnClick, Sounds.Click),
            new(E_Audio.Win, Sounds.Win),
            new(E_Audio.Lose, Sounds.Lose),
            new(E_Audio.SeatMax, Sounds.Full),
            new(E_Audio.BeCrash, Sounds.Bump),
            new(E_Audio.Drive, Sounds.Drive),
            new(E_Audio.InSeat, Sounds.Seat),
            new(E_Audio.BGM, Music.Main),
            new(E_Audio.Plane, Sounds.Helicopter),
        ],
    };

    sealed class Build
    {
        public IReadOnlyList<MiniGame> Games { get; set; } = [];
    }
}
