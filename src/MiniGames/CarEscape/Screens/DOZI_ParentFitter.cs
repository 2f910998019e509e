namespace Tambor.DOZI;

/// <summary>
/// Stretches a picture of the interface by its scale until it covers its parent, after each frame and whenever its size
/// changes. No screen of the game carries it.
/// </summary>
public sealed class DOZI_ParentFitter : Component
{
    const float Unchanged = 1e-10f;

    protected override void OnLateFrame() => Fit();

    public void Fit()
    {
        if (Node.Parent is not { } parent) return;
        var (own, room) = (Node.Rect.Size, parent.Rect.Size);
        if (own.X == 0 || own.Y == 0) return;
        var scale = new Vector3(room.X / own.X, room.Y / own.Y, 1);
        if (Vector3.DistanceSquared(scale, Node.Scale) >= Unchanged) Node.Scale = scale;
    }
}
