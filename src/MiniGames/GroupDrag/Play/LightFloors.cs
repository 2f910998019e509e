namespace Tambor.ClickByCarScene;

/// <summary>
/// Outlines for a set of floors, one of which at a time may be lit as a highlight: each floor's outline is made on the first
/// frame, hidden, and shown only while it is the one lit. Nothing in the game lights a floor; it stands ready for the scene.
/// </summary>
public sealed class LightFloors(Node[] objs, Material mat) : SceneSingleton<LightFloors>
{
    public Node[] objs = objs;
    public Material mat = mat;
    public Color outLineColor = Color.White;
    public float outLineSize = 0.05f;
    public readonly Dictionary<Node, Node> pairs = [];
    public Node? parent;
    public Node? lastLightFloor;

    /// <summary>The band's width in each outline's own units, so that it keeps its width in the world on a scaled floor.</summary>
    public readonly Dictionary<Node, float> widths = [];

    protected override void OnStart()
    {
        if (parent is null)
        {
            pairs.Clear();
            parent = Node.Add(new Node("OutLine_MeshObjParent"));
            parent.Position = Vector3.Zero;
        }

        mat = mat with { Color = outLineColor };
        foreach (var floor in objs)
        {
            if (!pairs.TryGetValue(floor, out var outline))
            {
                var mesh = MeshProcessor.processForOutlineMesh(floor.Get<MeshView>().Mesh);
                outline = parent.Add(new Node($"{floor.Name} processed outline", new MeshView(mesh, mat)));
                (outline.Position, outline.Rotation, outline.Scale, outline.Active) = (floor.Position, floor.Rotation, floor.Scale, false);
                pairs[floor] = outline;
            }

            widths[outline] = outLineSize / floor.Scale.X;
        }
    }

    public void SetLightFloor(Node key)
    {
        if (!pairs.TryGetValue(key, out var outline) || outline == lastLightFloor) return;
        if (lastLightFloor is not null) lastLightFloor.Active = false;
        outline.Active = true;
        lastLightFloor = outline;
    }

    public void CloseLightFloor()
    {
        if (lastLightFloor is null) return;
        lastLightFloor.Active = false;
        lastLightFloor = null;
    }
}
