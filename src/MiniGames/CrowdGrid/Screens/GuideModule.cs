namespace Tambor.ZuzozArOvEdu.GuideModule;

/// <summary>The parameters of a guide's mask, set by name, which say where its hole is and how large.</summary>
public sealed class MaskMaterial
{
    public Dictionary<string, Vector4> Vectors { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];
}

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

/// <summary>A round hole, as wide as the target's half diagonal.</summary>
public sealed class CircleGuide : GuideBase
{
    public const string Slider = "_Slider";

    float _r;

    public override void Guide(Node target, MaskMaterial? maskImage)
    {
        base.Guide(target, maskImage);
        if (material is null) return;
        _r = MathF.Sqrt(HalfWidth * HalfWidth + HalfHeight * HalfHeight);
        material.Floats[Slider] = _r;
    }
}

/// <summary>A rectangular hole, the target's size.</summary>
public sealed class RectGuide : GuideBase
{
    public const string SliderX = "_SliderX", SliderY = "_SliderY";

    public override void Guide(Node target, MaskMaterial? maskImage)
    {
        base.Guide(target, maskImage);
        if (material is null) return;
        material.Floats[SliderX] = HalfWidth;
        material.Floats[SliderY] = HalfHeight;
    }
}
