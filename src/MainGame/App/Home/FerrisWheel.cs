/*
 * Builds a wheel with one cabin per colour in Palette.Pieces and turns it by the running time.
 * Build hands the wheel's node to the component, and Pose rolls that node and its first CabinCount
 * children, so the cabins must stay first among them.
 */
namespace Tambor;

/// <summary>The town's big wheel. Its cabins stay upright as it turns.</summary>
sealed class FerrisWheel(Node wheel) : Motion
{
    const float Radius = 2.3f;
    const float AxleHeight = 3.3f;
    const float DegreesPerSecond = 9;

    /// <summary>
    /// Must stand above Spokes: static fields are set in the order written, and Spokes reads it.
    /// </summary>
    static readonly int CabinCount = Palette.Pieces.Count;

    static readonly Mesh Legs = new MeshBuilder().Color(0x7F8FC9).Detail(8)
        .Mirrored(half => half.Rod(new(1.4f, 0, 0.3f), new(0, AxleHeight, 0.3f), 0.12f))
        .Build();

    static readonly Mesh Spokes = new MeshBuilder().Turn(pitch: 90).Color(Color.White)
        .Detail(24).Torus(default, Radius, 0.08f).Color(Palette.Pink).Torus(default, Radius * 0.55f, 0.06f)
        .Color(Color.White).Detail(6).Around(CabinCount, spoke => spoke.Rod(default, new(Radius, 0, 0), 0.05f))
        .Color(Palette.Yellow).Detail(12).Sphere(default, 0.36f)
        .Build();

    static readonly Mesh Cabin = new MeshBuilder().Detail(10)
        .Paint().Dome(new(0, -0.2f, 0), new(0.42f, 0.26f, 0.42f)).Cylinder(new(0, -0.62f, 0), 0.38f, 0.3f, 0.1f)
        .Color(0xDDF4FF).Cylinder(new(0, -0.35f, 0), 0.3f, 0.3f)
        .Build();

    public static Node Build()
    {
        var wheel = new Node("Wheel", new MeshView(Spokes)).At(0, AxleHeight);
        for (var i = 0; i < CabinCount; i++)
        {
            // The angle is in half turns. With 8 cabins, i = 2 gives 0.5, the top of the wheel.
            var (sin, cos) = float.SinCosPi(2f * i / CabinCount);
            wheel.Add(new Node("Cabin", new MeshView(Cabin, Palette.Pieces[i])).At(Radius * cos, Radius * sin, -0.45f));
        }

        return new Node("FerrisWheel", new MeshView(Legs), new FerrisWheel(wheel), wheel);
    }

    protected override void Pose(float seconds)
    {
        // One turn takes 40 seconds; at 50 seconds, 450 wraps to 90.
        var angle = DegreesPerSecond * seconds % 360;
        wheel.Turned(roll: angle);
        // Children turn with the wheel, and the opposite roll cancels that.
        for (var i = 0; i < CabinCount; i++) wheel.Children[i].Turned(roll: -angle);
    }
}
