namespace Tambor.MiniGame_EasyRope;

/// <summary>A recorded link: where it was and how it was turned.</summary>
public readonly record struct LinkPose(Vector3 Position, Quaternion Rotation)
{
    public static implicit operator (Vector3 Position, Quaternion Rotation)(LinkPose pose) => (pose.Position, pose.Rotation);
}
