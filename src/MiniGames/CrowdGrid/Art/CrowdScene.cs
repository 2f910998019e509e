/*
 * Builds the crowd game's boards, slots, level templates and stations as node trees, and wires the
 * game components to the nodes they work on. The builders keep no state between calls; their
 * results line up because slots, doors and stations take their places from CrowdLayout, while a
 * board takes its cell centres from the caller's function. Many nodes are both handed to a
 * component and added to the returned tree, and the two must stay the same object, or the
 * component would work on something the scene doesn't hold. Level makes its doors through Door,
 * which picks the behaviour by the record's kind.
 */
using Tambor.Art;
using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>What stands where: the two boards, the slots and the hit car, the level templates with their doors, the stations.</summary>
static class CrowdScene
{
    const float DoorSpacing = 0.95f;
    const int LadderSteps = 3;

    /// <summary>
    /// One ground colour per station, read at index - 1, so station numbers run from 1 to 3.
    /// </summary>
    static readonly Color[] Grounds = [Color.Hex(0xEFE4FA), Color.Hex(0xD9F2C9), Color.Hex(0xFFE9C2)];

    /// <summary>The person model with its slot map; the special one sits in a wheelchair.</summary>
    public static Node PersonModel(bool isSpecial)
    {
        var model = CrowdArt.Person();
        // Ties each mesh view to the name of the material slot it wears. The paths must match the
        // node names that CrowdArt.Person gives, where the cap hangs under the body.
        var maps = new List<RenderMaterialMap>
        {
            new(model["Body"].Get<MeshView>(), [CrowdArt.MainSlot]),
            new(model["Body/Cap"].Get<MeshView>(), [CrowdArt.SecondSlot]),
            new(model["Halo"].Get<MeshView>(), [CrowdArt.OutlineSlot]),
        };
        if (isSpecial) model.Add(new Node("Wheels", new MeshView(Wheels)));
        return model.With(new PlayerSkin(maps) { isSpecial = isSpecial });
    }

    static readonly Mesh Wheels = new MeshBuilder().Color(0x26304A).Detail(12)
        .Torus(new(0.2f, 0.16f, 0), 0.15f, 0.03f).Torus(new(-0.2f, 0.16f, 0), 0.15f, 0.03f).Turn(roll: 90).Build();

    static readonly Mesh BoardSign = new MeshBuilder().Color(0x2F80ED).Slab(new(0, 0.5f, 0), new(0.6f, 1, 0.06f), 0.08f, 0.02f).Build();

    public static Node SpecialBoard() => new("SpecialBoard", new MeshView(BoardSign));

    /// <summary>A board of <paramref name="rows"/> rows, each of columns whose first child is the cell's anchor.</summary>
    public static Node Board(string name, int rows, int columns, Func<int, int, Vector3> centre, out MapComponent map)
    {
        var parent = new Node("MapParent");
        for (var r = 0; r < rows; r++)
        {
            var row = parent.Add(new Node($"Row{r}"));
            for (var c = 0; c < columns; c++)
            {
                // The last row is the exit row, nearest the slots: on a board of 3 rows, r = 2
                // gets the exit tile.
                var tile = r == rows - 1 ? CrowdArt.ExitTile : CrowdArt.Tile;
                // The anchor carries the turn and scale, so whatever is put under it faces and
                // fits the cell while the tile keeps its own size.
                row.Add(new Node($"Col{c}", new MeshView(tile),
                        new Node("Anchor", new InterComponent()).Turned(yaw: CrowdLayout.AnchorYaw).Scaled(CrowdLayout.AnchorScale))
                    .At(centre(r, c)));
            }
        }

        // Made only after the rows and columns are in place, so the map is handed a complete
        // board.
        map = new MapComponent(parent);
        return new Node(name, map, parent);
    }

    /// <summary>Eleven slots, the first five shown, the rest shown by their extra model as they open; and the hit car.</summary>
    public static Node Slots(out GrisComponent[] pads, out HitCar hitCar)
    {
        var slots = new List<GrisComponent>();
        var nodes = new List<Node>();
        for (var k = 0; k < SlotRules.MostSlots; k++)
        {
            // The component joins the list in the same order as its node, so pads[k] stands at
            // SlotCentre(k). Every slot is built alike here, with just its extra model hidden.
            var slot = new GrisComponent();
            slots.Add(slot);
            nodes.Add(new Node($"Gris{k}", slot, new MeshView(CrowdArt.SlotPad),
                new Node("Extra", new MeshView(CrowdArt.ExtraPad)).Hidden()).At(CrowdLayout.SlotCentre(k)).Turned(yaw: CrowdLayout.AnchorYaw));
        }

        // The car's run starts and ends beyond the outermost slots: slots 9 and 10 stand at x -4.6
        // and 4.6, the ends at -7.5 and 7.5.
        var (start, end) = (new Node("StartPos").At(-7.5f, 0, CrowdLayout.SlotRow), new Node("EndPos").At(7.5f, 0, CrowdLayout.SlotRow));
        var car = new HitCar(start, end);
        var art = Vehicles.Of(VehicleStyle.SchoolBus, 4);
        var carNode = new Node("HitCar", car, new MeshView(art.Closed, Palette.Red), new Node("Shadow", art.Shadow()))
            .Tagged(HitComponent.CarTag).Turned(yaw: 90).Scaled(1.2f).At(start.Position);
        (pads, hitCar) = ([.. slots], car);
        return new Node("Grids", [.. nodes, start, end, carNode]);
    }

    /// <summary>A level template: planters on its obstacle cells and its doors under "Interactions".</summary>
    public static Node Level(LevelTemplate template)
    {
        // A point's Y is its row and its X its column, so X 2, Y 5 lands in row 5, column 2. The
        // query is lazy and is spread just once below; a second pass would make a second set of
        // planters.
        var planters = template.obstaclePoints.Select(point =>
            new Node("Planter", new MeshView(CrowdArt.Planter), new Node("Shadow", new BlobShadow(0.9f))).At(CrowdLayout.CellCentre(point.Y, point.X)));
        return new Node(template.levelName, new LevelItem(template),
            new Node("Obstacles", [.. planters]),
            new Node("Interactions", [.. template.doors.Select(Door)]));
    }

    static Node Door(DoorRecord record)
    {
        // The door node itself stays unplaced, and its children are set in board coordinates from
        // this point.
        var (at, outward) = CrowdLayout.DoorPlace(record.tp);
        // Turns the gate's +z toward the board: 90 degrees for a left door, -90 for a right one
        // and 0 for a bottom one.
        var yaw = MathF.Atan2(-outward.X, -outward.Z) * 180 / MathF.PI;
        var gate = new Node("Gate", new MeshView(CrowdArt.Gate)).Turned(yaw: yaw);
        switch (record.kind)
        {
            case DoorKind.Counter:
            {
                // The behaviour and the counter node share this label, so a text the behaviour
                // sets is the one seen above the gate.
                var label = new Label($"{record.peopleCount}", CrowdArt.CounterStyle) { FacesCamera = true };
                var create = new Node("CreatePos").At(at);
                return new Node("Door", new DoorBehaviour(record, label, create), create,
                    gate.At(at), new Node("Counter", label).At(at + new Vector3(0, 1.9f, 0)));
            }

            case DoorKind.Team:
            {
                var create = new Node("CreatePoint").At(at);
                return new Node("Door", new TeamDoorBehaviour(record, create, DoorSpacing), create, gate.At(at));
            }

            // Takes every kind other than Counter and Team.
            default:
            {
                // The steps stand 0, 0.6 and 1.2 m out from the door, and the panel then runs from
                // 1.8 to 9.8 m. ToArray matters because the steps are used twice, by the group and
                // as children; a lazy query would make different nodes for each.
                var ladder = Enumerable.Range(0, LadderSteps).Select(i => new Node($"Ladder{i}").At(at + outward * (i * 0.6f))).ToArray();
                var start = new Node("PanelStart").At(at + outward * (LadderSteps * 0.6f));
                var end = new Node("PanelEnd").At(at + outward * (LadderSteps * 0.6f + 8));
                var group = new PostionGroup(ladder, start, end, 0.12f);
                // The ladder mesh runs along +z from its origin, hence the extra 180 degrees to
                // lead it outward. The gangway is a 1 m tile stretched to 8 m along the outward
                // axis and centred 4 m past the start, so it spans exactly from PanelStart to
                // PanelEnd.
                return new Node("Door", [new PassBridge(record, group), group, .. ladder, start, end, gate.At(at),
                    new Node("Ladder", new MeshView(CrowdArt.Ladder)).At(at).Turned(yaw: yaw + 180),
                    new Node("Gangway", new MeshView(CrowdArt.Gangway)).At(start.Position + outward * 4).Scaled(new Vector3(outward.X != 0 ? 8 : 1, 1, outward.Z != 0 ? 8 : 1))]);
            }
        }
    }

    /// <summary>A station: its camera, its road and kerb, its three places, the boarding point, its sign and its scenery.</summary>
    public static Node Station(int index)
    {
        // Ordered from the back of the queue to the front; the drive-off path below counts on the
        // boarding place being places[2].
        var places = new[] { Place("Last", CrowdLayout.LastX), Place("Next", CrowdLayout.WaitingX), Place("Current", CrowdLayout.BoardingX) };
        var boarding = new Node("BoardingPoint").At(CrowdLayout.BoardingPoint);
        var camera = Camera.Perspective(60, Grounds[index - 1]);
        var cameraNode = new Node("Camera", camera).Turned(pitch: 56).At(0, 14, -8);
        // Station 1 is framed for the tutorial's small board, the others for the level board.
        CameraFit.Frame(cameraNode, index == 1 ? CrowdLayout.TutorialFramed : CrowdLayout.Framed, CameraAdaptive.Band);
        // The station holds this same view, so it can change the panel that hangs on the sign
        // post.
        var sign = new MeshView(StationArt.SignPanel);
        var (path, turns) = StationArt.DriveOffPath(places[2].Position);
        return new Node($"LV{index}", [new LevelBusStation(places, boarding, camera, [sign], path, turns),
            cameraNode, .. places, boarding,
            new Node("Sign", new MeshView(StationArt.SignPost), new Node("Panel", sign)).At(CrowdLayout.BoardingX + 2.2f, 0, CrowdLayout.RoadRow - 1.2f),
            StationArt.Scenery(index, Grounds[index - 1])]);
    }

    /// <summary>A vehicle's place on the station's road, facing along it.</summary>
    static Node Place(string name, float x) => new Node(name).At(x, 0, CrowdLayout.RoadRow).Turned(yaw: 90);
}
