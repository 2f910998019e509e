/*
 * Describes the crowd game to the host and assembles its scene. BuildScene first makes the boards,
 * slots, tip and confetti, then hands them to one CrowdManagers, and last places those same
 * objects, the managers and the panels in the node tree. Wire connects videos, the first-visit
 * report, analytics and switches to the game's bridge.
 */
using Tambor.Art;
using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.GameUI;

namespace Tambor.ZuzozArOvEdu;

/// <summary>People walk out of a crowded grid and board buses of their own colour, three to a bus.</summary>
[Content]
public sealed class CrowdGridGame : MiniGame
{
    public const string HostId = "MiniGame_ZuzozArOvEdu";
    const string FirstPlayPoint = "ZuzozArOvEdu";

    static readonly Vector3 TipStart = new(540, 760, 0), TipEnd = new(540, 960, 0);

    public override string Key => HostId;

    public override string Title => "人群上车";

    public override string English => "Crowd Grid";

    public override Picture Tile { get; } = ContentFolder.Of<CrowdGridGame>().Picture("tile.svg");

    public override IEnumerable<Node> BuildScene()
    {
        // The node goes into the scene under Maps, while the board component that comes out goes
        // to the managers; the larger board below is split the same way.
        var tutorial = CrowdScene.Board("Level01Map", CrowdLayout.TutorialSize, CrowdLayout.TutorialSize, CrowdLayout.TutorialCentre, out var small);
        var board = CrowdScene.Board("Level02Map", CrowdLayout.Size, CrowdLayout.Size, CrowdLayout.CellCentre, out var large);
        var (gameRoot, stations, config) = (new Node("GameRoot"), new Node("BusStationRoot"), new LevelConfig());
        var slots = CrowdScene.Slots(out var pads, out var car);
        var tipLabel = new Label("", TextStyles.Heading with { Color = Color.White });
        var tip = new UIItemTip(tipLabel, TipStart, TipEnd);
        // Starts both hidden and not emitting. The managers keep this same node as the game's
        // particle, so it has to be the one placed in the scene.
        var confetti = new Node("Confetti", new Particles(Effects.ConfettiRain) { Emitting = false }).At(0, 6, 0).Hidden();
        // The effects are passed as factories, so each call builds a fresh node with its particles
        // switched off.
        var crowd = new CrowdManagers(config, gameRoot, stations, small, large, pads, car, tip, confetti,
            new Dictionary<StackObjectType, Func<Node>>
            {
                [StackObjectType.Effect_Belin] = () => new Node("Belin", new Particles(Effects.Sparkle) { Emitting = false }),
                [StackObjectType.Emjoy] = () => new Node("Emjoy", new Sprite(Emoji.Angry, 0.9f) { FacesCamera = true },
                    new Node("Puff", new Particles(Effects.Puff) { Emitting = false })),
            });
        var sounds = CrowdSounds.Player();
        // Music and effects share this one audio player, and the sounds node that carries it must
        // be in the scene as well.
        var audio = sounds.Get<MiniAudioManager>();
        return
        [
            sounds,
            new Node("Sound", new BGMSoundManager(audio, CrowdSounds.Music), new EFXSoundManager(audio, CrowdSounds.Effects)),
            new Node("Maps", crowd.Maps, tutorial, board),
            gameRoot,
            stations,
            slots.With(crowd.Slots),
            new Node("Managers", config, crowd.Game, crowd.Levels, crowd.Buses, crowd.Waiting, crowd.Items, crowd.Pools, crowd.People,
                crowd.Skins, new LoadResourcesManager(), crowd.Effects, new GlobalGameMono(), new TapBtnEFX()),
            confetti,
            MiniUi.Screens(buttonsClick: false, new Qem.UIManager(), crowd.Results,
                GameCanvas.Build(crowd, tip, new Node("UIItemTip", tipLabel).Hidden()),
                PropPanel.Build(crowd),
                SettingPanel.Build(crowd),
                GamePassCanvasPanel.Build(crowd),
                GameOverPanel.Build(crowd),
                ProvPanel.Build(),
                GuideCanvas.Build()),
        ];
    }

    /// <summary>
    /// Reading the property is the whole job: it has the level templates made before a level asks
    /// for them, and the result is dropped.
    /// </summary>
    public override void MakeAhead() => _ = LevelTemplate.All;

    /// <summary>Videos, the first-visit report, analytics and the three switches, logged as they change.</summary>
    public override void Wire(HostWiring host)
    {
        var bridge = ZuzozArOvEdu.Instance;
        var game = GameManager.Instance;
        // The flag runs against its name: false means the first visit has not been reported yet,
        // and the callback below sets it to true.
        if (!game.IsFirstPlay) Log.Info("FirstPlay");
        host.Video(bridge)
            .FirstPlay(FirstPlayPoint, game.IsFirstPlay, () => game.IsFirstPlay = true)
            .Analytics(bridge)
            .Switches(bridge, logged: true);
    }
}
