/*
 * Puts up the signs whose contents change during play, and tells callers which stretch of x the
 * two by the queue cover. The plate and lamp meshes are static and shared, while Build makes fresh
 * nodes, labels and materials at each call. The receptor components sit beside the labels and
 * lamps that they serve.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>
/// The station's live signs: the level's number over a row of progress lamps, the passenger count and the next stop.
/// </summary>
static class StationSigns
{
    const int Lamps = 10;
    const float LampPitch = 0.33f;

    /// <summary>
    /// Must stay above the plates and QueueSigns: static fields are set in textual order, and those
    /// would otherwise read sizes of zero.
    /// </summary>
    static readonly Vector2 LevelSize = new(4, 1.65f), CountSize = new(1.75f, 1.3f), StopSize = new(2.1f, 1);
    static readonly Mesh LevelPlate = Plate(LevelSize, Palette.Ink.Lighter(0.08f), Color.White, post: 0);
    static readonly Mesh CountPlate = Plate(CountSize, Color.White, Palette.Orange, post: 0.45f);
    static readonly Mesh StopPlate = Plate(StopSize, Color.Hex(0x1FA47A), Color.White, post: 0.35f);
    static readonly Mesh Lamp = new MeshBuilder().Paint().Extrude(default, Outline.Rect(new(0.27f, 0.2f), 0.07f), 0.04f).Build();

    /// <summary>The signs by the queue, as the left and right ends of what they cover along x.</summary>
    static readonly (float Left, float Right)[] QueueSigns = [Span(CountX, CountSize), Span(StopX, StopSize)];

    /// <summary>
    /// The signs span -5.825 to -4.075 and -3.8 to -1.7. Widened by BubbleReach they overlap, so
    /// IsUnderASign holds from -6.325 to -1.2 without a gap.
    /// </summary>
    const float CountX = -4.95f, StopX = -2.75f;

    /// <summary>How far beside a sign a bubble over someone's head would still cover its edge.</summary>
    const float BubbleReach = 0.5f;

    public static Node Build() => new("Signs", LevelSign(), CountSign(), StopSign());

    /// <summary>Whether a bubble over the head of someone standing at this x would cover a sign by the queue.</summary>
    public static bool IsUnderASign(float x) =>
        Array.Exists(QueueSigns, sign => x > sign.Left - BubbleReach && x < sign.Right + BubbleReach);

    static (float, float) Span(float x, Vector2 size) => (x - size.X / 2, x + size.X / 2);

    static Node LevelSign()
    {
        // The list matters: the receptor and the nodes below must share the same views, and a lazy
        // query would make a second set. The lamps are centred by i - 4.5 and run from x = -1.485
        // to 1.485.
        var lamps = Enumerable.Range(0, Lamps).Select(_ => new MeshView(Lamp)).ToList();
        return SignStyles.Facing("LevelSign", new(0, 3, Lot.PlatformEndZ + 0.35f), Unlit(LevelPlate),
            Text("txt_Level", SignStyles.Level, 0, 0.2f, new(3.5f, 1.1f)).With(new Text_LevelIndexReceptor()),
            new Node("Progress",
            [
                new Component_ObjProgressReceptor(lamps, Glow(Palette.Ink.Lighter(0.28f)), Glow(Color.Hex(0x7BF06A))),
                .. lamps.Select((lamp, i) => new Node("Lamp", lamp).At((i - (Lamps - 1) / 2f) * LampPitch, -0.47f, -0.1f)),
            ]));
    }

    static Node CountSign() => SignStyles.Facing("CountSign", new(CountX, 1.2f, Lot.BackRowZ - 0.45f), Unlit(CountPlate),
        Text("txt_Waiting", SignStyles.Note with { Color = Palette.Ink.Lighter(0.3f) }, 0.2f, 0.35f, new(1, 0.4f), "候车"),
        new Node("Icon", new Sprite(Icon.People, 0.42f)).At(-0.36f, 0.35f, -0.1f),
        Text("txt_PeopleCount", SignStyles.Figure, 0, -0.18f, new(1.5f, 0.95f)).With(new Text_PeopleMaxCountReceptor()));

    static Node StopSign() => SignStyles.Facing("StopSign", new(StopX, 1, Lot.BackRowZ), Unlit(StopPlate),
        Text("txt_NextStop", SignStyles.Note with { Size = 0.24f, Color = Color.Hex(0xCFF7E4) }, 0, 0.24f, new(1.8f, 0.35f),
            "下一站 Next"),
        Text("txt_MapPoint", SignStyles.Note with { Size = 0.38f }, 0, -0.15f, new(1.8f, 0.55f))
            .With(new Text_LevelMapPointReceptor()));

    /// <summary>
    /// Local -z points towards the camera, so -0.1 brings the text in front of the plate's face.
    /// </summary>
    static Node Text(string name, TextStyle style, float x, float y, Vector2 size, string text = "") =>
        new Node(name, new Label(text, style)).Sized(size.X, size.Y).At(x, y, -0.1f);

    static Material Glow(Color color) => new(color) { Unlit = true };

    static MeshView Unlit(Mesh mesh) => new(mesh, Glow(Color.White));

    /// <summary>
    /// Stacks three slabs from back to front: a darker one set 0.09 lower, which shows as a thick
    /// edge, then the rim, then a face 0.16 smaller, which leaves 0.08 of rim on each side.
    /// </summary>
    static Mesh Plate(Vector2 size, Color face, Color rim, float post)
    {
        var mesh = new MeshBuilder()
            .Color(rim.Darker(0.3f)).Extrude(new(0, -0.09f, 0.04f), Outline.Rect(size, 0.3f, 5), 0.02f)
            .Color(rim).Extrude(default, Outline.Rect(size, 0.3f, 5), 0.02f)
            .Color(face).Extrude(new(0, 0, -0.02f), Outline.Rect(size - new Vector2(0.16f), 0.23f, 5), 0.02f);
        if (post > 0)
        {
            // Centred on the plate's lower edge and twice as long as post, so half hides behind
            // the plate and post is the length that shows.
            mesh.Color(Finishes.Slate).Extrude(new(0, -size.Y / 2, 0.08f), Outline.Rect(new(0.16f, 2 * post), 0.07f), 0.02f);
        }

        return mesh.Build();
    }
}
