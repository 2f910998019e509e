namespace Tambor.MiniGames;

/// <summary>
/// Keeps its node, most often a camera, at a fixed offset from a target after every frame: at once, or closing the gap at a
/// rate. Axes that it does not follow stay where they are, and its x may be held within a range.
/// </summary>
public sealed class FollowRig(Node? target = null) : Component
{
    /// <summary>What it follows; none leaves it where it is. Changing it keeps the offset.</summary>
    public Node? Target { get; set; } = target;

    /// <summary>Its position less the target's. Unless given, it is taken when the rig starts.</summary>
    public Vector3? Offset { get; set; }

    /// <summary>
    /// How fast it closes the gap, per second: a frame of length t closes 1 − e^(−Speed·t) of it, so that the path is the
    /// same at any frame rate. Without one it keeps up exactly.
    /// </summary>
    public float? Speed { get; init; }

    /// <summary>1 for each axis that it follows, 0 for each that it leaves alone.</summary>
    public Vector3 Axes { get; init; } = Vector3.One;

    /// <summary>The least and most x that it goes to.</summary>
    public (float Least, float Most)? RangeX { get; init; }

    /// <summary>Where it is going: the target's place with the offset, held in range, on the axes that it follows.</summary>
    public Vector3 Wanted
    {
        get
        {
            if (Target is not { } target) return Node.Position;
            var wanted = target.Position + (Offset ?? Vector3.Zero);
            if (RangeX is var (least, most)) wanted.X = Math.Clamp(wanted.X, least, most);
            return Node.Position + (wanted - Node.Position) * Axes;
        }
    }

    protected override void OnStart()
    {
        if (Offset is null && Target is { } target) Offset = Node.Position - target.Position;
    }

    protected override void OnLateFrame()
    {
        if (Target is null) return;
        Node.Position = Speed is { } speed ? Vector3.Lerp(Node.Position, Wanted, 1 - MathF.Exp(-speed * Time.Delta)) : Wanted;
    }
}
