/*
 * Checks that vertices bend about a hinge, and that the hinges survive building, appending and
 * drawing. The tests share one figure, whose body spans y 1 to 2 and whose leg spans y 0 to 1. A
 * mesh holds its hinges in the order of its vertices, so one index, such as that from Lowest,
 * picks both a position and the hinge that moves it. A bend is a vector of degrees with one
 * component for a joint, so joint 1 reads Y.
 */
namespace Tambor.Tests.Engine;

public class HingeTests
{
    // A stick figure's leg: a box hanging from a hip at y = 1 that swings with joint 1, under a rigid body.
    static readonly Mesh Figure = new MeshBuilder()
        .Box(new(0, 1.5f, 0), new(0.4f, 1, 0.4f))
        .Group(leg => leg.Hinge(1, pivotY: 1).Box(new(0, 0.5f, 0), new(0.2f, 1, 0.2f)))
        .Build();

    [Fact]
    public void A_joint_swings_only_its_own_vertices_about_its_axle()
    {
        var bend = new Vector4(0, 90, 0, 0);
        var foot = Figure.Vertices[Lowest(Figure)].Position;
        var hinge = Figure.Hinges[Lowest(Figure)];

        // A quarter turn about x through the hip lifts a hanging foot backwards, level with the hip.
        var bent = hinge.Bent(foot, bend);
        // The foot lies at (x, 0, z), which is (x, -1, z) from the hip. The quarter turn takes (y,
        // z) to (-z, y), giving (x, -z, -1), and adding the hip's height gives (x, 1 - z, -1).
        Near.Equal(new Vector3(foot.X, 1 - foot.Z, -1), bent);
        Near.Equal(-Vector3.UnitZ, hinge.Turned(-Vector3.UnitY, bend));
        // The body's bottom and the leg's top meet at y = 1, so the limit of 1.01 leaves only the
        // body's upper corners. They must come back exactly, not just nearly.
        Assert.All(Enumerable.Range(0, Figure.Vertices.Length).Where(i => Figure.Vertices[i].Position.Y > 1.01f), i =>
            Assert.Equal(Figure.Vertices[i].Position, Figure.Hinges[i].Bent(Figure.Vertices[i].Position, bend)));
        // Every component but joint 1's is set here, so the leg must not move at all.
        Assert.Equal(new Vector3(0, 0.5f, 0), hinge.Bent(new Vector3(0, 0.5f, 0), new Vector4(90, 0, 90, 90)));
    }

    [Fact]
    public void A_rigid_mesh_carries_no_hinges_and_an_appended_one_keeps_its_own()
    {
        Assert.True(new MeshBuilder().Box(default, Vector3.One).Build().Hinges.IsEmpty);

        var twice = new MeshBuilder().Append(Figure).Move(3, 0, 0).Append(Figure).Build();

        Assert.Equal(twice.Vertices.Length, twice.Hinges.Length);
        Assert.Equal(Figure.Hinges.ToArray().Count(h => h.Share > 0) * 2, twice.Hinges.ToArray().Count(h => h.Share > 0));
        // One hinge for many vertices breaks the rule of one hinge to a vertex, and the
        // constructor refuses it.
        Assert.Throws<ArgumentException>(() => new Mesh(Figure.Vertices.ToArray(), Figure.Indices.ToArray(), [Hinge.Rigid]));
    }

    [Fact]
    public void Copies_of_one_bending_mesh_in_different_poses_are_alike_but_for_their_bend()
    {
        using var game = Headless.Bare();
        Scenes.Active.Add(new Node("camera", new Camera()).At(0, 5, -20));
        var views = Enumerable.Range(0, 250).Select(i => new MeshView(Figure, Palette.Blue) { Bend = new(0, i, 0, 0) }).ToList();
        foreach (var (view, i) in views.Select((view, i) => (view, i))) Scenes.Active.Add(new Node($"figure {i}", view).At(i % 20 - 10, 0, i / 20));

        var list = new DrawList();
        game.Runtime.Draw(list);

        var figures = list[0].Solids.ToArray().Where(item => item.Mesh == Figure).ToList();
        Assert.Equal(250, figures.Count);
        Assert.Single(figures.Select(item => (item.Material, item.Clip)).Distinct());
        Assert.Equal(250, figures.Select(item => item.Bend).Distinct().Count());
    }

    /// <summary>
    /// Gives the index of the first of the lowest vertices, since an equal height does not replace
    /// it. An empty mesh gives 0, which is no valid index there.
    /// </summary>
    static int Lowest(Mesh mesh)
    {
        var lowest = 0;
        for (var i = 1; i < mesh.Vertices.Length; i++)
        {
            if (mesh.Vertices[i].Position.Y < mesh.Vertices[lowest].Position.Y) lowest = i;
        }

        return lowest;
    }
}
