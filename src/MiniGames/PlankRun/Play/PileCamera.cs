using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>
/// Lifts the camera and draws it back as the car's pile grows, so that a tall pile never hides the road ahead. Its follow rig
/// keeps it with the car along the road; this only changes how high and how far behind it stands.
/// </summary>
sealed class PileCamera(CarMove car) : Component
{
    /// <summary>A pile up to this height needs no lift.</summary>
    const float FreeHeight = 1.5f;

    /// <summary>How far the camera draws back for each unit that it rises, and the share of the gap it closes a second.</summary>
    const float BackPerRise = 0.8f, Rate = 2.5f;

    Vector3 offset;
    float height, lift;

    protected override void OnStart()
    {
        var rig = Node.Get<FollowRig>();
        (offset, height) = (rig.Offset ?? Node.Position - car.Node.Position, Node.Position.Y);
    }

    protected override void OnFrame()
    {
        var wanted = MathF.Max(0, car.Count * car.OffsetX - FreeHeight);
        lift += (wanted - lift) * Math.Clamp(Time.Delta * Rate, 0, 1);
        Node.Get<FollowRig>().Offset = offset - Vector3.Forward * (BackPerRise * lift);
        Node.Position = Node.Position with { Y = height + lift };
    }
}
