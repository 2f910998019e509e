using Tambor.Art;

namespace Tambor.ClickByCarScene;

/// <summary>
/// What stands round the board: three backdrops that take turns (the airfield, the park, the seaside), each with a road
/// beyond the board's far edge where the cars drive off, and for each size of board the apron under it with its cones.
/// Nothing stands within a car's way out.
/// </summary>
public static class Backdrops
{
    const float Far = 30, RoadZ = 8.2f, RoadWidth = 2.6f;

    /// <summary>Hidden, each made when it is first shown, so that a visit makes only the backdrops that its levels show.</summary>
    public static IReadOnlyList<Node> Maps() =>
        [Lazy("Airfield", Airfield), Lazy("Park", Park), Lazy("Seaside", Seaside)];

    static Node Lazy(string name, Func<Node> build) => new Node(name, new Backdrop(build)).Hidden();

    /// <summary>The apron under a board and the cones at its corners, shrunk away until a board of the size is built.</summary>
    public static Node[] Apron(int rows, int cols)
    {
        var (width, depth) = (rows * DragScene.Pitch + 0.5f, cols * DragScene.Pitch + 0.5f);
        var apron = new MeshBuilder().Color(Color.Hex(0x8E9AB5)).Slab(new(0, -0.03f, 0), new(width + 0.3f, 0.1f, depth + 0.3f), 0.4f, 0.04f)
            .Color(Color.Hex(0xF3F5FA)).Rect(new(0, 0.025f, 0), new(width, depth), 0.3f)
            .Color(Color.Hex(0xFFCC4D)).DashedLine(new(-width / 2 - 0.08f, 0.03f, -depth / 2), new(-width / 2 - 0.08f, 0.03f, depth / 2), 0.06f, 0.3f, 0.2f)
            .DashedLine(new(width / 2 + 0.08f, 0.03f, -depth / 2), new(width / 2 + 0.08f, 0.03f, depth / 2), 0.06f, 0.3f, 0.2f)
            .Build(0.4f);
        var cones = new Scenery();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1)]) cones.Put(Props.Cone, x * (width / 2 + 0.45f), z * (depth / 2 + 0.3f), scale: 0.7f);
        return [new Node($"Apron {rows}x{cols}", new MeshView(apron)).Scaled(0), cones.Build($"Cones {rows}x{cols}").Scaled(0)];
    }

    static Node Airfield()
    {
        var scene = Ground(Color.Hex(0x9ADB7C), Color.Hex(0x7C889E));
        scene.Mesh.Color(Color.Hex(0x6D7890)).Rect(new(10.5f, 0.01f, 0), new(3.2f, 60), 0)
            .Color(Color.White).DashedLine(new(10.5f, 0.02f, -25), new(10.5f, 0.02f, 25), 0.18f, 1.4f, 1.1f);
        scene.Put(Props.Tower, -8.5f, 14, yaw: 20).Put(Props.Lamp, -6.2f, -5.5f).Put(Props.Lamp, 6.2f, -5.5f)
            .Put(Props.Bush, -7.4f, -2).Put(Props.Bush, 7.2f, 1.5f).Put(Props.Shelter, -9, 5, yaw: 90).Put(Props.Tree, -7.6f, -8)
            .Put(Props.Tree, 7.8f, -8.6f).Put(Props.Flowers, -6.4f, -7.2f).Put(Props.Cone, 6.4f, 4.2f);
        return scene.Build("Airfield");
    }

    static Node Park()
    {
        var scene = Ground(Color.Hex(0x86D46B), Color.Hex(0x7C889E));
        scene.Put(Props.Tree, -7.5f, -7).Put(Props.Tree, 7.6f, -6.5f).Put(Props.Pine, -8.2f, 1).Put(Props.Pine, 8.4f, 3)
            .Put(Props.Bench, -6.6f, -4.5f, yaw: 90).Put(Props.Flowers, 6.4f, -4).Put(Props.Flowers, -6.5f, 5.5f)
            .Put(Props.Bush, 6.8f, 6.4f).Put(Props.House, -9.5f, 14, yaw: 15).Put(Props.Shop, 9.5f, 14, yaw: -15).Put(Props.Lamp, 6.2f, 0);
        return scene.Build("Park");
    }

    static Node Seaside()
    {
        var scene = Ground(Color.Hex(0xF4DDA2), Color.Hex(0x7C889E));
        scene.Mesh.Color(Color.Hex(0x49B8F0)).Gradient(Color.Hex(0x2F8FD8), new(0, 0, 12), new(0, 0, 30)).Rect(new(0, 0.01f, 21), new(80, 18), 0);
        scene.Put(Props.Palm, -7.6f, -6).Put(Props.Palm, 7.8f, -7).Put(Props.Palm, -8.4f, 4.5f).Put(Props.Parasol, 6.8f, -3)
            .Put(Props.Parasol, -6.6f, 0.5f).Put(Props.Rock, 7.4f, 3.6f).Put(Props.Flowers, 6.2f, 6.2f);
        return scene.Build("Seaside");
    }

    /// <summary>The wide ground, and the road across beyond the board's far edge.</summary>
    static Scenery Ground(Color ground, Color road)
    {
        var scene = new Scenery();
        scene.Mesh.Color(ground).Rect(new(0, -0.06f, 6), new(2 * Far, 2 * Far), 0)
            .Color(road).Rect(new(0, -0.04f, RoadZ + 1.8f), new(2 * Far, RoadWidth), 0)
            .Color(Color.White).DashedLine(new(-Far, -0.03f, RoadZ + 1.8f), new(Far, -0.03f, RoadZ + 1.8f), 0.12f, 0.8f, 0.6f);
        return scene;
    }
}
