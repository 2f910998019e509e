/*
 * Builds small flat meshes by hand and checks that MeshProcessor.processForEdges returns just the
 * sides used by one triangle, and that processForOutlineMesh turns a mesh into loose triangles for
 * the outline.
 */
using Tambor.ClickByCarScene;

namespace Tambor.Tests.MiniGames.GroupDrag;

/// <summary>The border of a mesh, which the floor outlines are drawn along.</summary>
public class OutlineTests
{
    static Vertex At(float x, float z) => new(new Vector3(x, 0, z), Vector3.Up, uint.MaxValue);

    [Fact]
    public void A_quad_of_two_triangles_has_four_border_edges_and_its_diagonal_is_not_one()
    {
        var quad = new Mesh([At(0, 0), At(0, 1), At(1, 1), At(1, 0)], [0, 1, 2, 0, 2, 3]);

        var edges = MeshProcessor.processForEdges(quad);

        // Sorting makes the order of the result irrelevant. Triangle 0, 2, 3 closes with the side
        // from 3 to 0, which is expected as (0, 3), the lower index first.
        Assert.Equal([new(0, 1), new(0, 3), new(1, 2), new(2, 3)], edges.OrderBy(edge => (edge.a, edge.b)));
        Assert.DoesNotContain(new MeshProcessor.Edge(0, 2), edges);
    }

    [Fact]
    public void Split_vertices_along_a_seam_count_as_one_so_the_seam_stays_inside()
    {
        // The second triangle has its own copies of the diagonal's corners, a hair apart.
        var split = new Mesh([At(0, 0), At(0, 1), At(1, 1), At(0.01f, 0), At(1, 1.01f), At(1, 0)], [0, 1, 2, 3, 4, 5]);

        // The two triangles have six sides. Vertices 3 and 4 lie 0.01 from 0 and 2, so sides 0–2
        // and 3–4 must match and drop out, which leaves four.
        Assert.Equal(4, MeshProcessor.processForEdges(split).Length);
    }

    [Fact]
    public void The_outline_keeps_each_triangle_along_the_border_with_its_far_corner_measured_from_it()
    {
        var quad = new Mesh([At(0, 0), At(0, 1), At(1, 1), At(1, 0)], [0, 1, 2, 0, 2, 3]);

        var outline = MeshProcessor.processForOutlineMesh(quad);

        Assert.Equal(0, outline.Vertices.Length % 3);
        Assert.Equal(Enumerable.Range(0, outline.Vertices.Length), outline.Indices.ToArray());
        Assert.Contains(outline.Vertices.ToArray(), vertex => vertex.Uv == new Vector2(1, 1));
    }
}
