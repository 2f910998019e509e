/*
 * Checks that a view with two meshes draws each with its own material. The view is placed in a
 * scene with a camera, changed, and then drawn into a list whose solids are compared. The test
 * class owns the game and disposes of it after the test.
 */
namespace Tambor.Tests.Engine;

public sealed class MeshViewTests : IDisposable
{
    readonly Player game = Headless.Bare();
    readonly DrawList list = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_material_slot_recolours_its_own_part_and_leaves_the_first_alone()
    {
        Scenes.Active.Add(new Node("Camera", Camera.Orthographic(5, Color.White)).At(0, 0, -10));
        var body = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        var inset = new MeshBuilder().Box(Vector3.Up, new Vector3(0.5f)).Build();
        var view = new MeshView(body, Color.Hex(0x808080)) { SecondMesh = inset, SecondMaterial = new Material(Color.Hex(0x808080)) };
        Scenes.Active.Add(new Node("Socket", view));

        // Both slots start with the same grey, and the change comes after the view has joined the
        // scene. The draw must pick up the new material for the inset and leave the body grey,
        // with the body drawn first.
        view.SecondMaterial = new Material(Palette.Red);
        game.Runtime.Draw(list);

        var solids = list[list.Count - 1].Solids.ToArray();
        Assert.Equal(2, solids.Length);
        Assert.Equal((body, Color.Hex(0x808080)), (solids[0].Mesh, solids[0].Material.Color));
        Assert.Equal((inset, Palette.Red), (solids[1].Mesh, solids[1].Material.Color));
    }
}
