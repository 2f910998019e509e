using Tambor.MiniGames;
using Tambor.Tests.Engine;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>A board of boxes in plain data: it answers as colliders of the same poses, and a copy is played on by itself.</summary>
public sealed class BoxBoardTests : PhysicsFixture
{
    static readonly Layer Solid = new(3), Marks = new(4);

    [Fact]
    public void A_board_of_boxes_answers_rays_sweeps_and_overlaps_as_colliders_of_its_poses_and_a_box_taken_off_as_a_hidden_one()
    {
        var board = new BoxBoard<string>();
        (string Name, Vector3 At, Vector3 Size, float Yaw, Layer Layer)[] boxes =
        [
            ("near", new(0, 0, 3), new(1, 1, 1.3f), 30, Solid), ("mark", new(0.4f, 0, 6), new(0.6f, 1, 0.6f), 0, Marks),
            ("far", new(-0.2f, 0, 9), new(1.4f, 1, 0.2f), 90, Solid), ("start", Vector3.Zero, Vector3.One, 0, Solid),
        ];
        foreach (var (name, at, size, yaw, layer) in boxes)
        {
            var node = Place(name, at, new BoxCollider(size)).Turned(yaw: yaw).OnLayer(layer);
            board.Add(name, new BoxShape(node.Position, size / 2, node.Rotation), layer);
        }

        var (hits, ours, found) = (new List<Hit>(), new List<BoxHit<string>>(), new List<Collider>());
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        foreach (var gone in new[] { "", "near" })
        {
            if (gone != "")
            {
                board.Remove(gone);
                Scenes.Active.Root.Find(gone)!.Active = false;
            }

            foreach (var mask in new[] { (LayerMask)Solid, Solid | Marks })
            {
                Assert.Equal(Physics.Raycast(ray, out var hit, 20, mask) ? hit.Node.Name : null, board.Raycast(ray, 20, mask)?.Item);
                Assert.Equal(Physics.RaycastAll(ray, hits, 20, mask).Select(each => each.Node.Name), board.RaycastAll(ray, 20, mask, ours).Select(each => each.Item));
                Physics.CapsuleCastAll(Vector3.Zero, ray.At(20), 0.3f, ray.Direction, hits, 20, mask);
                board.CapsuleCastAll(Vector3.Zero, ray.At(20), 0.3f, ray.Direction, 20, mask, ours);
                Assert.Equal(hits.Select(each => (each.Node.Name, MathF.Round(each.Distance, 3))), ours.Select(each => (each.Item, MathF.Round(each.Distance, 3))));
                Assert.Equal(Physics.OverlapSphere(new Vector3(0, 0, 6), 0.5f, found, mask).FirstOrDefault()?.Node.Name,
                    board.OverlapSphere(new Vector3(0, 0, 6), 0.5f, mask)?.Item);
            }
        }

        Assert.DoesNotContain(board.CapsuleCastAll(Vector3.Zero, ray.At(20), 0.3f, ray.Direction, 20, Solid, ours, except: "start"), each => each.Item == "start");
    }

    [Fact]
    public void A_copy_takes_its_boxes_off_on_its_own()
    {
        var board = new BoxBoard<string>();
        board.Add("car", new BoxShape(new Vector3(0, 0, 3), Vector3.One / 2, Quaternion.Identity), Solid);
        var copy = new BoxBoard<string>(board);
        copy.Remove("car");
        Assert.True(board.IsOn("car"));
        Assert.False(copy.IsOn("car"));
        Assert.NotNull(board.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), 10, Solid));
        Assert.Null(copy.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), 10, Solid));
    }
}
