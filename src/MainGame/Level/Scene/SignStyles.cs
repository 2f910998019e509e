namespace Tambor;

/// <summary>The lettering and the plates of the signs that stand in the level scene. Sizes are in world units.</summary>
static class SignStyles
{
    public static readonly TextStyle Count = new TextStyle(0.62f, Color.White).Outlined(Palette.Ink);
    public static readonly TextStyle Level = new TextStyle(0.8f, Color.White).Outlined(Palette.Ink);
    public static readonly TextStyle Figure = new(0.72f, Palette.Ink);
    public static readonly TextStyle Note = new(0.3f, Color.White);

    static readonly Picture Disc = Picture.Draw("container count", 64, 64, $"""
        <circle cx="32" cy="34" r="30" fill="#1B2145" opacity=".35"/>
        <circle cx="32" cy="31" r="27" fill="#fff" stroke="#FFC93C" stroke-width="6"/>
        """);

    /// <summary>A node whose xy plane faces the level's camera.</summary>
    public static Node Facing(string name, Vector3 position, params ReadOnlySpan<INodePart?> parts) =>
        new Node(name, parts).At(position).Turned(pitch: LevelScene.Pitch);

    /// <summary>The round badge on a container that says how many vehicles it holds.</summary>
    public static Node Counter(Vector3 position, float scale, out Label label) => new Node("Count",
            new Sprite(Disc, 0.95f) { FacesCamera = true },
            label = new Label("", Figure with { Size = 0.6f }) { FacesCamera = true, Order = 1 })
        .At(position).Scaled(scale);

    /// <summary>Moves a sign towards the camera, so that it stays where it shows and nothing hides it.</summary>
    public static void BringForward(Node sign) => sign.Position -= Quaternion.Euler(LevelScene.Pitch, 0, 0) * Vector3.Forward * 2;
}
