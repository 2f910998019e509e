using Tambor.Art;

namespace Tambor.ZuzozArOvEdu;

/// <summary>The stations' road, kerb, sign and scenery, each station in its own setting, and the recorded drive-off path.</summary>
static class StationArt
{
    const int PathSamples = 120;
    const float PathLength = 13;

    public static readonly Mesh SignPost = new MeshBuilder().Color(0x9AA1B4).Detail(8).Rod(default, new(0, 1.7f, 0), 0.05f)
        .Color(0xFFF3DC).RoundedBox(new(0, 1.75f, 0), new(0.9f, 0.6f, 0.08f), 0.08f).Build(skylight: 0.4f);

    /// <summary>The part of the sign that shows the colour of the vehicle at the station.</summary>
    public static readonly Mesh SignPanel = new MeshBuilder().Paint().Detail(12).Cylinder(new(0, 1.75f, -0.06f), 0.22f, 0.04f).Turn(pitch: 90)
        .Build(skylight: 0.4f);

    static readonly Mesh Road = new MeshBuilder().Color(0x5B6478).Rect(new(0, 0.005f, CrowdLayout.RoadRow), new(30, 2.6f))
        .Color(0xFFFFFF).DashedLine(new(-15, 0.01f, CrowdLayout.RoadRow + 0.9f), new(15, 0.01f, CrowdLayout.RoadRow + 0.9f), 0.08f, 0.6f, 0.5f)
        .Color(0xE9E3F2).Slab(new(0, 0.04f, CrowdLayout.RoadRow - 1.45f), new(30, 0.08f, 0.3f), 0.04f, 0.02f)
        .Color(0xFFE08A).Rect(new(0, 0.006f, CrowdLayout.SlotRow), new(10.4f, 1.1f), 0.3f)
        .Build();

    /// <summary>From the boarding place off to the right, easing out and leaning into a gentle bend.</summary>
    public static (Vector3[] Path, Quaternion[] Turns) DriveOffPath(Vector3 from)
    {
        var (path, turns) = (new Vector3[PathSamples], new Quaternion[PathSamples]);
        for (var i = 0; i < PathSamples; i++)
        {
            var t = i / (float)(PathSamples - 1);
            var along = PathLength * t * t;
            path[i] = from + new Vector3(along, 0, 0.5f * MathF.Sin(MathF.PI * t));
            turns[i] = Quaternion.Euler(0, 90 - 8 * MathF.Cos(MathF.PI * t), 0);
        }

        return (path, turns);
    }

    /// <summary>The ground, the road and what stands round them: a square for the tutorial, a town, and a seaside park.</summary>
    public static Node Scenery(int index, Color ground)
    {
        var props = index switch
        {
            1 => new[] { (Props.Tree, new Vector3(-5.5f, 0, 5.8f)), (Props.Bench, new Vector3(3.6f, 0, 5.4f)), (Props.Lamp, new Vector3(-2.4f, 0, 5.2f)),
                (Props.Flowers, new Vector3(5.2f, 0, 5.6f)), (Props.Bush, new Vector3(-4.6f, 0, -5.5f)), (Props.Bush, new Vector3(4.6f, 0, -5.5f)) },
            2 => [(Props.Shop, new Vector3(-4.5f, 0, 6.4f)), (Props.House, new Vector3(4.8f, 0, 6.4f)), (Props.Shelter, new Vector3(-1.4f, 0, 5.3f)),
                (Props.Tree, new Vector3(1.8f, 0, 6)), (Props.Lamp, new Vector3(3, 0, 5.1f)), (Props.Hydrant, new Vector3(-6.2f, 0, 5.1f))],
            _ => [(Props.Palm, new Vector3(-5, 0, 6)), (Props.Palm, new Vector3(5.4f, 0, 6.2f)), (Props.Parasol, new Vector3(-2, 0, 5.6f)),
                (Props.Shelter, new Vector3(1.8f, 0, 5.3f)), (Props.Rock, new Vector3(4, 0, 5.2f)), (Props.Flowers, new Vector3(-6, 0, 5.1f))],
        };
        return new Node("Scenery",
            [new Node("Ground", new MeshView(new MeshBuilder().Color(ground).Rect(new(0, -0.13f, 0), new(40, 60)).Build())),
             new Node("Road", new MeshView(Road)),
             .. props.Select(prop => new Node("Prop", new MeshView(prop.Item1.Mesh, prop.Item1.Paint),
                 new Node("Shadow", new BlobShadow(prop.Item1.Shadow, 0.4f))).At(prop.Item2))]);
    }
}
