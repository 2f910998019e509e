namespace Tambor.MiniGames;

/// <summary>
/// The camera of a runner: a perspective camera behind and above its runner, looking down the track, kept at its offset by a
/// <see cref="FollowRig"/>.
/// </summary>
public static class RunnerCamera
{
    /// <param name="start">Where the runner stands when the level begins; the camera stands at its offset from there.</param>
    /// <param name="follow">The rig, with its target, axes, speed and range; its offset is set here.</param>
    public static Node Behind(Vector3 start, Vector3 offset, float pitch, float fieldOfView, Color sky, FollowRig follow)
    {
        follow.Offset = offset;
        return new Node("Camera", Camera.Perspective(fieldOfView, sky), follow).At(start + offset).Turned(pitch);
    }
}
