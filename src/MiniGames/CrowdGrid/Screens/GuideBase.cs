namespace Tambor.ZuzozArOvEdu.GuideModule;

/// <summary>Cuts a hole in a guide's dark mask around a target: the centre here, the size in each shape.</summary>
public abstract class GuideBase
{
    public const string Center = "_Center";

    public MaskMaterial? material;
    public Vector3 center;
    public Node? targetTrans;
    public readonly Vector3[] targetCorners = new Vector3[4];

    /// <summary>Takes the target's four corners (bottom-left, top-left, top-right, bottom-right) and sets the centre between them.</summary>
    public virtual void Guide(Node target, MaskMaterial? maskImage)
    {
        targetTrans = target;
        material = maskImage;
        if (material is null) return;
        var (position, size) = (target.Position, target.Rect.Size);
        targetCorners[0] = position + new Vector3(-size.X / 2, -size.Y / 2, 0);
        targetCorners[1] = position + new Vector3(-size.X / 2, size.Y / 2, 0);
        targetCorners[2] = position + new Vector3(size.X / 2, size.Y / 2, 0);
        targetCorners[3] = position + new Vector3(size.X / 2, -size.Y / 2, 0);
        center = new Vector3((targetCorners[0].X + targetCorners[3].X) / 2, (targetCorners[0].Y + targetCorners[1].Y) / 2, center.Z);
        material.Vectors[Center] = new Vector4(center.X, center.Y, center.Z, 0);
    }

    protected float HalfWidth => (targetCorners[3].X - targetCorners[0].X) / 2;

    protected float HalfHeight => (targetCorners[1].Y - targetCorners[0].Y) / 2;
}
