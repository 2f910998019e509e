namespace Tambor.Engine;

// Position, rotation and scale. Under a canvas, world space is the screen: 1080 × 1920, y up.
public sealed partial class Node
{
    Vector3 offset;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    bool stale = true;
    Rect? rect;

    /// <summary>Its anchored rectangle, for laying it out on a canvas; made on first use.</summary>
    public Rect Rect => rect ??= new Rect(this);

    public Vector3 LocalPosition
    {
        get => offset + AnchorPoint;
        set => Offset = value - AnchorPoint;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    /// <summary>Degrees, applied z, x, y; each reads back between 0 and 360.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Scale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => Scale = Parent is null ? value : Unscale(value, Parent.WorldScale, fallback: localScale);
    }

    /// <summary>Set, it turns the node to face that way, keeping its up as near the world's as it can; a vector too short to
    /// have a direction leaves it as it is.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set
        {
            if (value.LengthSquared() > ShortestHeading * ShortestHeading) Rotation = Quaternion.Look(value);
        }
    }

    /// <summary>Shorter than this, a vector names no heading.</summary>
    const float ShortestHeading = 1e-5f;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>From this node's space to the world.</summary>
    public ref readonly Matrix4x4 World
    {
        get
        {
            if (!stale) return ref world;
            world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            world.Translation = LocalPosition;
            if (Parent is not null) world *= Parent.World;
            stale = false;
            return ref world;
        }
    }

    internal Rect? RectIfAny => rect;

    /// <summary>The position relative to its anchors; without a rectangle, the same as the local position.</summary>
    internal Vector3 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Invalidate();
        }
    }

    Vector3 AnchorPoint => rect is null ? default : new Vector3(rect.AnchorPoint, 0);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var fromPivot = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Unscale(Quaternion.Conjugate(localRotation) * fromPivot, localScale, fallback: Vector3.Zero);
    }

    /// <summary>Turns its forward axis to a world point. A point at its own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        var direction = (point - Position).Unit;
        if (direction != Vector3.Zero) Rotation = Quaternion.Look(direction, up);
    }

    // A stale node has only stale descendants, so moving a node twice costs one walk.
    internal void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 fallback) => new(
        scale.X == 0 ? fallback.X : value.X / scale.X,
        scale.Y == 0 ? fallback.Y : value.Y / scale.Y,
        scale.Z == 0 ? fallback.Z : value.Z / scale.Z);
}
