/*
 * Checks the conventions for angles, directions, parenting and the camera against values worked
 * out by hand, and against one another by going there and back. The angle tests need no game;
 * those that use a scene start a bare one first.
 */
namespace Tambor.Tests.Engine;

public class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 270, 45, -0.866f, -0.5f, 0)]
    public void Angles_are_left_handed_applied_z_x_y_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // Positive pitch looks down and yaw 90 looks along X. In the third case pitch 30 gives (0,
        // -0.5, 0.866), yaw 270 swings that to (-0.866, -0.5, 0), and the roll turns about the
        // forward axis and leaves it alone.
        var node = new Node("n").Turned(pitch, yaw, roll);

        Near.Equal(new Vector3(x, y, z), node.Forward);
        Near.Equal(new Vector3(pitch, yaw, roll), node.LocalEuler, 0.01f);
        Near.Equal(node.Forward, Quaternion.Look(node.Forward) * Vector3.Forward);
    }

    [Theory]
    [InlineData(0, 0, 1, 0, 0, 5, 0)]
    [InlineData(0, 0, 1, 3, 0, 0, 90)]
    [InlineData(1, 0, 0, -2, 0, 0, 180)]
    [InlineData(1, 0, 1, 0, 0, 4, 45)]
    [InlineData(0, 0, 0, 1, 0, 0, 0)]
    public void The_angle_between_two_directions_is_unsigned_whatever_their_lengths_and_none_for_no_direction(
        float ax, float ay, float az, float bx, float by, float bz, float degrees)
    {
        var (a, b) = (new Vector3(ax, ay, az), new Vector3(bx, by, bz));

        Assert.Equal(degrees, Vector3.Angle(a, b), 3);
        Assert.Equal(Vector3.Angle(a, b), Vector3.Angle(b, a));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        using var game = Headless.Bare();
        var carrier = Scenes.Active.Add(new Node("carrier").At(5, 1, 0).Turned(10, 90).Scaled(2));
        var cargo = Scenes.Active.Add(new Node("cargo").At(1, 2, 3).Turned(yaw: 30).Scaled(3));

        // The carrier is turned and scaled by 2, so the cargo's local values must change for its
        // world pose to stay: its world scale of 3 becomes 1.5 locally.
        cargo.SetParent(carrier);
        Near.Equal(new Vector3(1, 2, 3), cargo.Position);
        Near.Equal(new Vector3(0.5f, 0, 0.866f), cargo.Forward);
        Near.Equal(new Vector3(3), cargo.WorldScale);

        carrier.Position += Vector3.Up;
        Near.Equal(new Vector3(1, 3, 3), Scenes.Active.Root["carrier/cargo"].Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ray_through_where_a_point_shows_passes_through_the_point(bool orthographic)
    {
        using var game = Headless.Bare();
        var camera = new Camera { IsOrthographic = orthographic, HalfHeight = 12 };
        Scenes.Active.Add(new Node("camera", camera).At(1, 20, -14).Turned(55));
        var point = new Vector3(3, 0, 4);

        var shown = camera.WorldToScreen(point);

        // The camera's middle ray meets the ground near (1, 0, 0), and the point lies to the right
        // of that and beyond it, so it shows right of and above the centre.
        Assert.True(shown.X > Screen.Centre.X && shown.Y > Screen.Centre.Y);
        Assert.Equal(shown / Screen.Size, camera.WorldToViewport(point));
        Near.Equal(new Vector2(0.5f), camera.WorldToViewport(camera.ScreenToWorld(Screen.Centre, 10)), 1e-5f);
        Near.Equal(point, camera.ScreenRay(shown).OnPlane(Vector3.Zero, Vector3.Up)!.Value, 0.01f);

        var list = new DrawList();
        game.Runtime.Draw(list);
        // The same point taken through the matrices that are drawn with: dividing by W gives -1 to
        // 1, which half the screen's size scales to pixels about the centre.
        var clip = Vector4.Transform(point, list[0].View * list[0].Projection);
        Near.Equal(shown, Screen.Centre + Screen.Centre * new Vector2(clip.X, clip.Y) / clip.W, 0.1f);
    }
}
