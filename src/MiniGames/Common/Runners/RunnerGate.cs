namespace Tambor.MiniGames;

/// <summary>
/// A gate across a lane of a runner's track: a tinted glass panel between two posts, with its text over the panel, and a
/// trigger box through which the runner passes. Its first child is the panel, whose tint says whether the gate helps; then
/// come the frame and the text. A game puts its own rule beside the trigger.
/// </summary>
public static class RunnerGate
{
    const float Post = 0.14f, Depth = 0.12f, TriggerDepth = 0.6f, TextShare = 0.5f;

    public const string PanelName = "Panel", TextName = "Text";

    /// <summary>A gate <paramref name="width"/> wide, centred on its node at the foot of the panel.</summary>
    public static Node Build(string name, string text, bool good, float width, GateLook look) =>
        Build(name, text, good, Model(width, look));

    /// <summary>A gate of a model made once for all the gates of its width, which then share its meshes.</summary>
    public static Node Build(string name, string text, bool good, GateModel model)
    {
        var (width, height, look) = (model.Width, model.Look.Height, model.Look);
        return new Node(name,
            new BoxCollider(new(width, height, TriggerDepth), new(0, height / 2, 0)) { IsTrigger = true },
            new Node(PanelName, new MeshView(model.Glass, Panel(look, good))),
            new Node("Frame", new MeshView(model.Frame)),
            new Node(TextName, new Label(text, model.Text)).Sized(width - 2 * Post, height * 0.8f).At(0, height * 0.55f, -Depth));
    }

    /// <summary>The meshes and lettering of a gate of this width and look.</summary>
    public static GateModel Model(float width, GateLook look)
    {
        var height = look.Height;
        var glass = new MeshBuilder().Paint().Slab(new(0, height / 2, 0), new(width - 2 * Post, height, Depth), 0.06f, 0.04f)
            .Build();
        var frame = new MeshBuilder().Color(look.Frame)
            .Mirrored(part => part.Cylinder(new(width / 2 - Post, height / 2 + 0.05f, 0), Post, height + 0.1f, 0.05f))
            .Mirrored(part => part.Sphere(new(width / 2 - Post, height + 0.12f, 0), Post * 1.25f))
            .Build();
        return new GateModel(width, look, glass, frame, new TextStyle(height * TextShare, Color.White).Outlined(Palette.Ink));
    }

    /// <summary>The panel's see-through material in the tint for a gate that helps or costs.</summary>
    public static Material Panel(GateLook look, bool good) =>
        new(look.Tint(good).WithAlpha(look.Glass)) { Translucent = true, Gloss = 0.8f };

    /// <summary>Tints a built gate's panel again, for a gate whose rule has changed.</summary>
    public static void Tint(Node gate, GateLook look, bool good) => gate[PanelName].Get<MeshView>().Material = Panel(look, good);

    /// <summary>The gate's text.</summary>
    public static Label Text(Node gate) => gate[TextName].Get<Label>();
}
