/*
 * Assembles the level's node tree: managers, camera, ground, parking spots, umbrella zone, queue
 * signs, panels and effects. Build makes one UmbrellaLayout and hands it to LevelMgr and to the
 * helpers, so what is drawn stands where cars and people move. Some node names and nestings are
 * contracts, because components find their children and parents through them. The modelled ground
 * is kept between builds.
 */
using Tambor.Art;
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.RainByCarScene;

/// <summary>A wet street: the road and its parking spots at the top, the waiting cells, and the queues under their umbrellas.</summary>
static class UmbrellaScene
{
    /// <summary>The screen between the level's pill and the boosters.</summary>
    static readonly ScreenBand Band = new(Bottom: 330, Top: 1720, Width: 0.98f);

    static readonly Color Asphalt = Color.Hex(0x59637A), Pavement = Color.Hex(0xC9D5E8), Kerb = Color.Hex(0xEEF3FA);

    public static IEnumerable<Node> Build()
    {
        var layout = new UmbrellaLayout();
        var audio = new KitAudioMgr<E_Audio>(UmbrellaSounds.Table);
        var level = new LevelMgr(layout, audio);
        // The VIP car rests at x = -9.5, off the left edge; CallVIPCar puts it back there before
        // its run to x = 9.5.
        yield return new Node("LevelMgr", level, UmbrellaArt.VipCar().At(layout.CarVIPPath.path[0]));
        // DataMgr checks the level table against the number of colours and queues given here.
        yield return new Node("Managers", audio, new GameMgr(level, audio),
            new DataMgr(new Template("People", UmbrellaArt.Person), new Template("Car", UmbrellaArt.Car), UmbrellaArt.Colours,
                layout.PeopleMovePath.Count));
        yield return MiniUi.Setting(UmbrellaArt.Sky);
        yield return new Node("Rain", new Canvas(Canvas.DefaultOrder - 2),
            new Node("Drops", new Particles(UmbrellaArt.Rain)).At(620, 1960).Scaled(100));
        yield return Camera(layout);
        yield return Street(layout);
        var (centre, size) = layout.Zone;
        // The box is 6 wide and 1 high around y = 0.5, so it stands on the ground and people's
        // body colliders enter it as they walk up.
        yield return new Node("Zone", new Bool_PeopleTriggerOpenSan(), new BoxCollider(size) { IsTrigger = true }).At(centre);
        for (var id = 0; id < UmbrellaLayout.Spots; id++) yield return Spot(id);
        yield return new Node("Signs", [new Canvas(Canvas.DefaultOrder - 1), .. layout.PeopleMovePath.Select(queue => Sign(queue.id, layout.SignAt(queue.id)))]);
        // Unlocking a spot has a picture too, because OpenResurrectionPanel skips the panel for it
        // only when the window type is Asked.
        yield return KitUIManager.Build(
            new UI_GamePanel(),
            new UI_NoviceGuidePanel(),
            new UI_SettingPanel(RainByCar.Instance),
            new UI_NoADsPanel(selectsLevel: true),
            new UI_ResurrectionPanel(new Dictionary<E_ADFunc, Picture>
            {
                [E_ADFunc.UnLockCarWaitSpawnPoint] = Icon.Parking,
                [E_ADFunc.ClearCarInAllWaitSpawnPoint] = Icon.Car,
                [E_ADFunc.RefreshPeopleGroup] = Icon.Sort,
                [E_ADFunc.VIP] = Icon.Crown,
            }))
            .With(KitResults.Build(level, Icon.Trophy, "大家都坐上车了！", "Everyone got a ride!",
                ("等候区满了", "The waiting cells are full")));
        // The node's name must equal GameMgr.RefreshEffect, by which the re-sort's sparkle is
        // played.
        yield return KitFXCameraReceptor.Build(0, new Node("RefreshPeopleVFX", new Particles(Effects.Sparkle)).At(540, 900).Scaled(160));
    }

    static Node Camera(UmbrellaLayout layout)
    {
        var camera = new Node("Camera", Engine.Camera.Perspective(40, background: null)).At(0, 15, -6).Turned(pitch: 58);
        // The frame runs from just below the signs to just beyond the road's centre line; all
        // queues end at the same z, so queue 0's sign gives the lower edge.
        Vector3[] corners =
        [
            new(-4.6f, 0, layout.SignAt(0).Z - 0.3f), new(4.6f, 0, layout.SignAt(0).Z - 0.3f),
            new(-4.6f, 0, UmbrellaLayout.RoadZ + 0.8f), new(4.6f, 0, UmbrellaLayout.RoadZ + 0.8f),
        ];
        CameraFit.Frame(camera, corners, Band);
        return camera;
    }

    static Node Spot(int id)
    {
        var at = UmbrellaLayout.SpotAt(id);
        // Open and Lock are looked up by name, and Target must stay two levels below the spot, as
        // its trigger reaches the spot's id through Parent.Parent.
        return new Node($"Spot{id}", new Bool_CarSpawnPointLockTrigger(id),
            new Node("Open", new MeshView(UmbrellaArt.BayFloor), new MeshView(UmbrellaArt.Bay)),
            new Node("Lock", new MeshView(UmbrellaArt.Barrier),
                new Node("Video", new Sprite(Icon.Video, 0.8f) { FacesCamera = true }).At(0, 0.9f, -0.2f),
                new Node("Target", new Collider_UnLockCarWaitSpawnPointTrigger(), new BoxCollider(new(1.6f, 1, 2.4f), new(0, 0.5f, 0)))))
            .At(at);
    }

    static Node Sign(int queue, Vector3 anchor) =>
        new Node($"Sign{queue}", new Txt_PeopleMaxCountReceptor(queue, anchor), Ui.Bubble("Count", "0", Tone.Blue));

    /// <summary>Modelled once a run, and shown again on every visit.</summary>
    static readonly Lazy<Scenery> Backdrop = new(() => Ground(new UmbrellaLayout()));

    static Node Street(UmbrellaLayout layout)
    {
        // Cells are centred on x = 0: id 0 lies at (0 - 3) * 1.15 = -3.45 and id 6 at 3.45.
        var cells = layout.PeopleGridPath.Select(cell => new Node($"Cell{cell.id}", new MeshView(UmbrellaArt.Cell)).At(cell.path[0]));
        return new Node("Street", [Backdrop.Value.Build("Ground"), .. cells]);
    }

    static Scenery Ground(UmbrellaLayout layout)
    {
        var street = new Scenery();
        // Heights rise in small steps from -0.02 to 0.012, so that overlapping flat shapes never
        // share a plane and flicker; a new layer needs its own height.
        street.Mesh
            .Color(Color.Hex(0x7FC46A)).Rect(new(0, -0.02f, 4), new(40, 40))
            .Color(Pavement).Rect(new(0, 0, 2.4f), new(12, 9.4f), 0.4f)
            .Color(Asphalt).Rect(new(0, 0.005f, 7.9f), new(40, 3.6f))
            .Color(Kerb).Rect(new(0, 0.01f, 6.05f), new(40, 0.14f))
            .Color(Color.White).DashedLine(new(-20, 0.012f, 9.55f), new(20, 0.012f, 9.55f), 0.12f, 0.7f, 0.5f)
            .Color(Color.Hex(0xB3C4DE)).Rect(new(0, 0.01f, UmbrellaLayout.CellZ), new(8.6f, 1.4f), 0.5f);
        street.Mesh.Color(Color.Hex(0xA6C8F0));
        foreach (var (x, z, w) in Puddles) street.Mesh.Polygon(new(x, 0.011f, z), Outline.Ellipse(w, w * 0.55f, 12));
        foreach (var queue in layout.PeopleMovePath)
            street.Mesh.Color(Color.Hex(0xB0BED6)).Stripe(queue.path[0] with { Y = 0.012f }, queue.path[^1] with { Y = 0.012f }, 0.5f);
        street.Put(Props.Lamp, -5.2f, 5.6f).Put(Props.Lamp, 5.2f, 5.6f).Put(Props.Tree, -5.6f, 1.5f).Put(Props.Tree, 5.7f, 0.6f)
            .Put(Props.Shelter, -5.2f, 3.4f, yaw: 90).Put(Props.Bush, 5.5f, 3.4f).Put(Props.Hydrant, 4.9f, -1.2f)
            .Put(Props.Tree, -6.2f, 11.5f).Put(Props.Tree, 0, 12).Put(Props.House, 4.5f, 12.4f).Put(Props.Shop, -3.6f, 12.6f);
        return street;
    }

    /// <summary>
    /// Static fields are set in textual order and Backdrop comes earlier, but being lazy it runs
    /// Ground only on first use, when this table is filled.
    /// </summary>
    static readonly (float X, float Z, float Width)[] Puddles = [(-3.6f, 0.3f, 0.5f), (3.4f, -1.4f, 0.45f), (-1.6f, 3.5f, 0.35f), (4.6f, 4.4f, 0.4f)];
}
