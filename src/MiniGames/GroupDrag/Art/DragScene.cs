using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>
/// The airfield's square in the sun: the camera over the board, the backdrops that take turns, the pieces that dress each
/// size of board, the board with its lines, the managers and the panels.
/// </summary>
public static class DragScene
{
    /// <summary>A cell and its gap, as every level lays them out.</summary>
    public const float Pitch = 1.2f;

    const float CameraPitch = 62, CameraHeight = 17, CameraBack = -9.6f, StartFieldOfView = 50;
    const float LineWidth = 0.2f, MoveLineWidth = 0.3f;

    /// <summary>The first level's advice stands where later levels' hint does, over the teleport in the corner.</summary>
    const float GuideLift = 420;

    static readonly Color Sky = Color.Hex(0x9ED8FF);

    /// <summary>The boards' sizes (rows, columns) and the fields of view that fit them, for the camera to zoom to.</summary>
    static readonly (int Rows, int Cols, float FieldOfView)[] Views = [(4, 5, 36), (5, 7, 44), (5, 9, 50), (6, 9, 52)];

    public static IEnumerable<Node> Build()
    {
        var audio = new KitAudioMgr<E_Audio>(DragSounds.Table);
        var board = new Node("Board", new ClickMgr(), new PressCatcher());
        var level = new LevelMgr(board, audio);
        var prefabs = new PrefabData(DragTemplates.Group,
            [new(E_VehicleType.Car8, DragTemplates.Car8), new(E_VehicleType.Car12, DragTemplates.Car12), new(E_VehicleType.Plane, DragTemplates.Plane)],
            [new(E_Barrier.WaterPool, DragTemplates.WaterPool), new(E_Barrier.Bonsai, DragTemplates.Bonsai)]);
        // The kit's camera fit sets an orthographic size too, which this perspective camera does not use.
        yield return new Node("Camera", Camera.Perspective(StartFieldOfView, Sky), new Cam()).At(0, CameraHeight, CameraBack).Turned(pitch: CameraPitch);
        yield return new Node("Managers", audio, new DataMgr(prefabs, DragArt.Colours, DragArt.Faces), new GridMgr(DragTemplates.Cell),
            new AStarMgr(), new GameMgr(level, audio), level);
        var maps = Backdrops.Maps();
        var sizes = new SerializableDictionary<GridNode, Node[]>();
        var views = new SerializableDictionary<GridNode, float>();
        foreach (var (rows, cols, fieldOfView) in Views)
        {
            sizes[new GridNode(rows, cols, default)] = Backdrops.Apron(rows, cols);
            views[new GridNode(rows, cols, default)] = fieldOfView;
        }

        yield return new Node("Map", [new MapMgr(maps, sizes, views), .. maps, .. sizes.Values.SelectMany(pieces => pieces)]);
        yield return board.With(new Node("Lines", new DrawLineMgr(),
            new Node("ViewLine", new Line(LineWidth, Color.White)),
            new Node("MoveLine", new Line(MoveLineWidth, Color.White) { Texture = DragArt.Chevron })));
        yield return KitUIManager.Build(
            new UI_GamePanel(),
            new UI_ThroughSwitchPanel(),
            new KitGuidePanel("按住小人，拖到同色的车上", "Hold a group and drag it onto its car", lift: GuideLift),
            new UI_SettingPanel(ClickByCar.Instance),
            new UI_NoADsPanel(selectsLevel: true,
                new TestSwitch("toggle", "无限步数", "Endless moves", () => LevelComponent.S_MaxMoved, on => LevelComponent.S_MaxMoved = on)),
            new UI_ResurrectionPanel<E_Event, E_AD>(LevelMgr.KitEvents,
                new Dictionary<E_AD, Picture> { [E_AD.Resurrection] = DragArt.Steps, [E_AD.ThroughSwitchTool] = DragArt.Teleport }))
            .With(KitResults.Build(level, Icon.Trophy, "全部出发啦！", "Everyone is on the way!",
                ("步数用完了", "Out of moves")));
        yield return KitFXCameraReceptor.Build();
    }
}
