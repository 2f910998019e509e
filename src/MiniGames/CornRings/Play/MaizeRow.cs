using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>One row of kernels round the cob, each kernel's node turned to its place about the axis.</summary>
sealed class MaizeRow : Component
{
    public List<BaseNiblet> niblets { get; } = [];

    /// <summary>Kept from the record; nothing reads it.</summary>
    public bool isLockColor { get; private set; }

    /// <summary>Pressing this row turns the whole cob.</summary>
    public bool isLockMove { get; private set; }

    /// <summary>Which row of the cob this is, from the bottom.</summary>
    public int Index { get; init; }

    public void InitData(int[] colorIndexs, bool isLockMove, bool isLockColor)
    {
        (this.isLockMove, this.isLockColor) = (isLockMove, isLockColor);
        for (var k = 0; k < niblets.Count; k++) niblets[k].InitData(colorIndexs[k], isLockMove);
    }

    public void Show()
    {
        foreach (var niblet in niblets) niblet.Show();
    }

    /// <summary>
    /// The kernel whose back faces <paramref name="dir"/> in the world, the first of equals, or none past the column's
    /// tolerance. The rules' column test finds the same kernel by headings, so nothing starts it.
    /// </summary>
    public BaseNiblet? GetBaseNibletByWorldDir(Vector3 dir)
    {
        var (best, least) = ((BaseNiblet?)null, 180f);
        foreach (var niblet in niblets)
        {
            var angle = Vector3.Angle(-niblet.Node.Forward, dir);
            if (angle < least) (best, least) = (niblet, angle);
        }

        return least > MaizeCob.FacingTolerance ? null : best;
    }

    /// <summary>The row's own turn about the cob's axis, in degrees.</summary>
    public float GetLoaclYAngle() => YawOf(Node.LocalRotation);

    public static float YawOf(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return RingSnap.Wrap(float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)));
    }

    protected override void OnCreate()
    {
        foreach (var child in Node.Children)
        {
            if (child.Find<BaseNiblet>() is { } niblet) niblets.Add(niblet);
        }
    }
}
