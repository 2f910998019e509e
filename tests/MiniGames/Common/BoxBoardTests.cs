/*
 * Holds BoxBoard to the answers of the physics engine by building the same boxes twice, as
 * collider nodes and as plain shapes, and putting the same queries to both. The comparison is
 * repeated after a box has moved and after one is gone, so each change must be made on both sides
 * before the queries run. A second test works on boards alone and shows that a copy and its source
 * share no later change.
 */
using Tambor.MiniGames;
using Tambor.Tests.Engine;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>A board of boxes in plain data: it answers as colliders of the same poses, and a copy is moved and played on by itself.</summary>
public sealed class BoxBoardTests : PhysicsFixture
{
    static readonly Layer Solid = new(3), Marks = new(4);

    [Fact]
    public void A_board_of_boxes_answers_rays_casts_and_overlaps_as_colliders_of_its_poses_also_once_moved_and_a_box_taken_off_as_a_hidden_one()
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
            // The pose is read back from the node so that both sides agree exactly. BoxShape takes
            // half extents, while the collider takes the full size.
            board.Add(name, new BoxShape(node.Position, size / 2, node.Rotation), layer);
        }

        var (hits, ours, found) = (new List<Hit>(), new List<BoxHit<string>>(), new List<Collider>());
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        var (probe, line) = (new Vector3(0.4f, 0.5f, 0.5f), (From: new Vector3(0.2f, 0, 1), To: new Vector3(0.2f, 0, 12)));
        // The changes add up: the last round has the far box moved as well as the near one
        // removed.
        foreach (var step in new[] { "", "moved", "near" })
        {
            if (step == "moved")
            {
                // The far box comes across to stand just before the mark, which it now hides from a ray.
                var far = Scenes.Active.Root.Find("far")!.At(new Vector3(-0.2f, 0, 6));
                board.Move("far", new BoxShape(far.Position, new Vector3(1.4f, 1, 0.2f) / 2, far.Rotation));
            }
            else if (step != "")
            {
                board.Remove(step);
                // A hidden node is the physics counterpart of a removed box.
                Scenes.Active.Root.Find(step)!.Active = false;
            }

            foreach (var mask in new[] { (LayerMask)Solid, Solid | Marks })
            {
                Assert.Equal(Physics.Raycast(ray, out var hit, 20, mask) ? hit.Node.Name : null, board.Raycast(ray, 20, mask)?.Item);
                // Both sequences are compared in order, so the boards must also agree on which box
                // comes first. The result lists are reused by the next cast and have to be
                // compared before it.
                Assert.Equal(Physics.RaycastAll(ray, hits, 20, mask).Select(each => each.Node.Name), board.RaycastAll(ray, 20, mask, ours).Select(each => each.Item));
                Physics.CapsuleCastAll(Vector3.Zero, ray.At(20), 0.3f, ray.Direction, hits, 20, mask);
                board.CapsuleCastAll(Vector3.Zero, ray.At(20), 0.3f, ray.Direction, 20, mask, ours);
                // Distances are rounded to three decimals because the two sides calculate them
                // separately.
                Assert.Equal(hits.Select(each => (each.Node.Name, MathF.Round(each.Distance, 3))), ours.Select(each => (each.Item, MathF.Round(each.Distance, 3))));
                // The sweep begins inside "start", which the board is told to leave out. The
                // answers can agree only if the physics cast does not report that box either. A
                // miss on both sides compares as the default pair.
                Assert.Equal(Physics.BoxCast(ray, probe, out var swept, 20, mask) ? (swept.Node.Name, MathF.Round(swept.Distance, 3)) : default,
                    board.BoxCast(ray, probe, 20, mask, except: "start") is { } box ? (box.Item, MathF.Round(box.Distance, 3)) : default);
                Assert.Equal(Physics.Linecast(line.From, line.To, out var crossed, mask) ? crossed.Node.Name : null, board.Linecast(line.From, line.To, mask)?.Item);
                // After the move, the mark and the far box both come within 0.1 of the sphere's
                // centre, so with both layers asked for, the board must pick the one physics lists
                // first.
                Assert.Equal(Physics.OverlapSphere(new Vector3(0, 0, 6), 0.5f, found, mask).FirstOrDefault()?.Node.Name,
                    board.OverlapSphere(new Vector3(0, 0, 6), 0.5f, mask)?.Item);
            }
        }

        Assert.DoesNotContain(board.CapsuleCastAll(Vector3.Zero, ray.At(20), 0.3f, ray.Direction, 20, Solid, ours, except: "start"), each => each.Item == "start");
    }

    [Fact]
    public void A_copy_moves_and_takes_its_boxes_off_on_its_own_and_the_board_moves_without_the_copy()
    {
        // A unit cube about z has its near face at z - 0.5, which is why the car at 3 is hit at
        // 2.5 and the van at 9 at 8.5.
        static BoxShape At(float z) => new(new Vector3(0, 0, z), Vector3.One / 2, Quaternion.Identity);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        var board = new BoxBoard<string>();
        board.Add("car", At(3), Solid);
        board.Add("van", At(6), Solid);
        var copy = new BoxBoard<string>(board);
        copy.Remove("car");
        copy.Move("van", At(9));
        Assert.True(board.IsOn("car"));
        Assert.False(copy.IsOn("car"));
        Assert.Equal(("car", 2.5f), board.Raycast(ray, 20, Solid) is { } hit ? (hit.Item, hit.Distance) : default);
        Assert.Equal(("van", 8.5f), copy.Raycast(ray, 20, Solid) is { } seen ? (seen.Item, seen.Distance) : default);

        var later = new BoxBoard<string>(board);
        board.Move("car", At(12));
        board.Add("bus", At(1.5f), Solid);
        // Hits come by distance, not in the order of adding: the bus at 1.5 went in last, and the
        // car now stands at 12.
        Assert.Equal(["bus", "van", "car"], board.RaycastAll(ray, 20, Solid, []).Select(each => each.Item));
        Assert.Equal(["car", "van"], later.RaycastAll(ray, 20, Solid, []).Select(each => each.Item));

        board.Clear();
        Assert.Null(board.Raycast(ray, 20, Solid));
        Assert.Equal(2, later.RaycastAll(ray, 20, Solid, []).Count);
        // Moving needs a box that is on the board, and clearing took the car off.
        Assert.Throws<ArgumentException>(() => board.Move("car", At(3)));
    }
}
