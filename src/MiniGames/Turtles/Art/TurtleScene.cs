using Tambor.MiniGames;

namespace Tambor.TurtlesTouch;

/// <summary>
/// What stands where on the table: the 3×3 board in the middle, the box of turtles collected on the left and the box of
/// closed bags on the right behind it, and the send button in front.
/// </summary>
static class TurtleScene
{
    public const float Pitch = 1.55f;

    public const string ButtonTag = "Button";

    const float CameraPitch = 56, FieldOfView = 38, CameraDistance = 20;

    /// <summary>The band between the HUD's top row with the lucky colour and the screen's foot.</summary>
    static readonly ScreenBand Band = new(Bottom: 60, Top: 1560, Width: 0.96f);

    public static readonly Vector3 BoxSize = new(3.1f, 0.8f, 2.3f);

    /// <summary>The collection box and the pile box.</summary>
    public static readonly Vector3 Box1 = new(-2.1f, 0, 4.6f), Box2 = new(2.1f, 0, 4.6f);

    public static readonly Vector3 ButtonPlace = new(0, 0, -3.9f);

    /// <summary>Where new bags come from: beyond the far edge, over the pile box.</summary>
    public static readonly IReadOnlyList<Vector3> SpawnPoints = [new(3.5f, 4, 9), new(1, 4.5f, 10), new(5, 4, 7)];

    /// <summary>
    /// The slots in the board's order, centre 5, with each line's ends opposite: (0, 3) and (2, 4) the diagonals, (1, 7)
    /// the column and (6, 8) the row.
    /// </summary>
    public static IReadOnlyList<Vector3> Slots { get; } = [.. Cells.Select(cell => new Vector3((cell.Column - 1) * Pitch, 0.13f, (cell.Row - 1) * Pitch))];

    static (int Column, int Row)[] Cells => [(0, 2), (1, 2), (2, 2), (2, 0), (0, 0), (1, 1), (0, 1), (1, 0), (2, 1)];

    public static Node Camera()
    {
        var camera = new Node("Camera", Engine.Camera.Perspective(FieldOfView, TurtleArt.Sky)).Turned(CameraPitch);
        camera.At(-camera.Forward * CameraDistance);
        var (box, half) = (BoxSize.Y, BoxSize / 2);
        CameraFit.Frame(camera,
        [
            Box1 + new Vector3(-half.X, 0, half.Z), Box2 + new Vector3(half.X, box, half.Z),
            new(-2.5f * Pitch / 1.5f, 0, -1.6f * Pitch), new(2.5f * Pitch / 1.5f, 0, -1.6f * Pitch),
            ButtonPlace + new Vector3(0, 0, -1.1f),
        ], Band);
        return camera;
    }

    public static Node Table() => new("Table",
        new Node("Top", new MeshView(TurtleArt.TableTop)).At(0, 0, 2),
        new Node("Board", new MeshView(TurtleArt.Board(Pitch, [.. Slots.Select(slot => slot with { Y = 0 })]))),
        new Node("box1T", new MeshView(TurtleArt.Box(BoxSize, isCrate: true)), new BlobShadow(new Vector2(3.3f, 2.5f), 0.4f)).At(Box1),
        new Node("box2T", new MeshView(TurtleArt.Box(BoxSize, isCrate: false)), new BlobShadow(new Vector2(3.3f, 2.5f), 0.4f)).At(Box2));

    public static Node SlotNodes() => new("Slots", [.. Slots.Select((slot, index) => new Node($"Slot{index}").At(slot))]);

    /// <summary>
    /// The send button: a red cap on a dark base, which the finger presses, with its word in front and the English word
    /// nearer the camera, so that it reads beneath and stands clear of the cap.
    /// </summary>
    public static Node SendButton() => new Node("SendButton",
            new SendButtonClick(),
            new SphereCollider(1.1f, new(0, 0.3f, 0)),
            new MeshView(TurtleArt.ButtonBase),
            new BlobShadow(2.1f),
            new Node("Cap", new MeshView(TurtleArt.ButtonCap, TurtleArt.Shiny)).At(0, 0.22f, 0),
            new Node("Word", new Label("发 货", new TextStyle(0.55f, Color.White).Outlined(Palette.Ink)) { FacesCamera = true },
                new Node("English", new Label("Send", new TextStyle(0.3f, Color.White).Outlined(Palette.Ink)) { FacesCamera = true })
                    .At(0, 0.2f, -0.62f)).At(0, 0.75f, 0))
        .At(ButtonPlace).Tagged(ButtonTag);

    /// <summary>A closed bag of one of the three colours, with its shadow.</summary>
    public static Node Bag(int look) => new("Bag",
        new Node("Closed", new MeshView(TurtleArt.Bag, TurtleArt.Bags[look])),
        new Node("Shadow", new BlobShadow(0.8f)));

    public static Node TurtlePre(int colour) => new("Turtle",
        new TurtleMaterial { type = colour },
        new MeshView(TurtleArt.Turtle, DataMgr.Instance.GetMaterial(colour)?.turtle ?? TurtleArt.Shiny));
}
