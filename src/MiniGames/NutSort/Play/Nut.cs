namespace Tambor.NDMGM;

/// <summary>One nut, which spins as it travels up or down a bolt.</summary>
public sealed class Nut : Component
{
    public const float Height = 1.25f;

    /// <summary>A hexagon that turns 30° or more in a frame seems to flicker or to run backwards.</summary>
    const float FastestTurn = 22;

    Routine? travel;

    public NutColorType nutColorType => Node.Get<NutColor>().nutColorType;

    public static Node Build(NutColorType color)
    {
        var colour = new NutColor(color);
        return new(colour.Name, new Nut(), colour, new ChangeMaterial(), new MeshView(Hardware.NutMesh, colour.Enamel));
    }

    /// <summary>Straight up or down to a height, spinning ever faster. It takes over from any such move in progress.</summary>
    public Routine ScrewTo(float y, float speed, float rotationSpeed)
    {
        travel?.Stop();
        return travel = Screw(y, speed, rotationSpeed);
    }

    async Routine Screw(float y, float speed, float rotationSpeed)
    {
        var (turn, way) = (0f, MathF.Sign(Node.LocalPosition.Y - y));
        while (Node.LocalPosition.Y != y)
        {
            await NextFrame();
            turn = MathF.Min(turn + rotationSpeed * Time.Delta, FastestTurn);
            Node.LocalRotation *= Quaternion.Euler(0, way * turn * Time.Scale, 0);
            Node.LocalPosition = Node.LocalPosition with { Y = Maths.MoveTowards(Node.LocalPosition.Y, y, speed * Time.Delta) };
        }

        Node.LocalRotation = Quaternion.Identity;
    }
}
