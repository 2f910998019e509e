namespace Tambor.Engine;

/// <summary>A volume that follows its node's pose and scale. Queries, taps and triggers see it while it is live.</summary>
public abstract class Collider : Component
{
    Matrix4x4 fittedTo;
    bool isFitted;
    Convex shape;
    Vector3 reach;

    private protected Collider(Vector3 centre) => Centre = centre;

    /// <summary>In its node's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>It reports what passes through it; see <see cref="ITriggerHandler"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Whether a press on the world can land on it; one that cannot lets the press through to what is behind.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>The body on its node or its nearest ancestor that has one.</summary>
    public Body? Body => Node.FindAbove<Body>();

    /// <summary>The smallest world-aligned box around it.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => (Shape.Centre - reach, shape.Centre + reach);

    /// <summary>New each time it is enabled, so that a pooled object is a stranger to what it touched before.</summary>
    internal long Serial { get; set; }

    internal Travel Travel;

    internal ref readonly Convex Shape
    {
        get
        {
            if (isFitted && fittedTo == Node.World) return ref shape;
            var (half, radius) = Measure(Vector3.Abs(Node.WorldScale));
            shape = new Convex(Node.ToWorld(Centre), Quaternion.Normalize(Node.Rotation), half, radius);
            (reach, fittedTo, isFitted) = (shape.Reach, Node.World, true);
            return ref shape;
        }
    }

    /// <summary>The point of it that is nearest to a world point: the point itself if that is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    protected sealed override void OnEnable() => PerRun<Colliders>.Value.Add(this);

    protected sealed override void OnDisable() => PerRun<Colliders>.Value.Remove(this);

    /// <summary>Its core box and the radius around that, at a world scale.</summary>
    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value) => (dimension, isFitted) = (value, false);
}
