using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tambor.Engine;

/// <summary>
/// A posed box grown by a radius, which is also every sphere and capsule. Tests are made in its own frame and from close by,
/// where single precision is at its best.
/// </summary>
readonly record struct Convex(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    /// <summary>Shapes that share less depth than this are only flush, and slide past each other.</summary>
    const float Skin = 5e-4f;

    /// <summary>How far before the bounds the iterative searches begin.</summary>
    const float RunUp = 0.05f;

    /// <summary>Half the size of its world-aligned bounds.</summary>
    public Vector3 Reach => ReachWhenTurned(Rotation);

    public static Convex Box(Vector3 centre, Vector3 half, Quaternion? rotation) =>
        new(centre, rotation ?? Quaternion.Identity, Vector3.Abs(half), 0);

    public static Convex Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The two points are the centres of its round ends.</summary>
    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, Quaternion.Look(to - from), Vector3.UnitZ * (Vector3.Distance(from, to) / 2), radius);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = ToLocal(point);
        var nearest = Vector3.MoveTowards(Vector3.Clamp(local, -Half, Half), local, Radius);
        return nearest == local ? point : Centre + Rotation * nearest;
    }

    public bool Overlaps(in Convex other)
    {
        var (position, turn) = (ToLocal(other.Centre), Quaternion.Conjugate(Rotation) * other.Rotation);
        return Vector3.LessThanAll(Vector3.Abs(position), BoundsAgainst(other, turn))
            && NarrowPhase.Overlap(this, other, ToJitter(turn), position);
    }

    /// <summary>Where a ray from outside first meets it.</summary>
    public Impact? Raycast(in Ray ray, float maxDistance)
    {
        var (origin, direction) = (ToLocal(ray.Origin), Quaternion.Conjugate(Rotation) * ray.Direction);
        var bounds = Half + new Vector3(Radius);
        if (!Slabs.Cross(origin, direction, bounds, maxDistance, out var distance, out var normal)) return null;

        // A plain box is its own bounds, so that answer is already exact.
        if (Radius > 0)
        {
            var start = MathF.Max(0, distance - RunUp);
            if (!NarrowPhase.RayCast(this, origin + direction * start, direction, out var rest, out _) || rest <= 0) return null;
            distance = start + rest;
            var point = origin + direction * distance;
            normal = (point - Vector3.Clamp(point, -Half, Half)).Unit;
        }

        return distance >= 0 && distance <= maxDistance ? new Impact(distance, ray.At(distance), Rotation * normal) : null;
    }

    /// <summary>Where a shape that starts outside first meets it, moving along a unit direction.</summary>
    public Impact? Sweep(in Convex mover, Vector3 heading, float maxDistance)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var (origin, direction, turn) = (ToLocal(mover.Centre), inverse * heading, inverse * mover.Rotation);
        if (!Slabs.Cross(origin, direction, BoundsAgainst(mover, turn), maxDistance, out var entry, out var face)) return null;

        // Backing off, even to behind the origin, lets a shape that starts flush be stopped at distance 0.
        var startsClear = entry >= 0;
        if (startsClear && SphereOnFace(mover, origin, direction, face, maxDistance) is { } flat) return flat;
        var start = startsClear ? entry - RunUp : 0;
        var from = origin + direction * start;
        if (!NarrowPhase.Sweep(this, mover, ToJitter(turn), from, direction, out var point, out _, out var normal, out var rest))
        {
            return null;
        }

        var distance = MathF.Max(0, start + rest);
        if (distance > maxDistance || (rest <= 0 && !startsClear)) return null;
        return new Impact(distance, Centre + Rotation * (Vector3)point, Rotation * (rest > 0 ? (Vector3)normal : face));
    }

    /// <summary>
    /// A sphere that meets a plain box on the flat of a face, as a foot meets the ground, needs no search: the face's plane is
    /// the whole answer. Null when the meeting is at an edge or a corner, or there is none.
    /// </summary>
    Impact? SphereOnFace(in Convex sphere, Vector3 origin, Vector3 direction, Vector3 face, float maxDistance)
    {
        if (Radius > 0 || sphere.Half != Vector3.Zero) return null;
        var axis = face.X != 0 ? 0 : face.Y != 0 ? 1 : 2;
        var side = face[axis];
        var distance = (side * (Half[axis] + sphere.Radius) - origin[axis]) / direction[axis];
        if (distance < 0 || distance > maxDistance) return null;
        var centre = origin + direction * distance;
        for (var other = 0; other < 3; other++)
        {
            if (other != axis && MathF.Abs(centre[other]) > Half[other]) return null;
        }

        return new Impact(distance, Centre + Rotation * (centre - face * sphere.Radius), Rotation * face);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var corner = Vector3.CopySign(Half, toward);

        // The searches ask with ever shorter directions as they close in, so only a true zero may go unnormalised.
        var length = toward.Length();
        result = length > 0 ? corner + toward * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    static JQuaternion ToJitter(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Centre);

    /// <summary>Half the size of the local box that holds the centre of <paramref name="other"/> whenever they overlap.</summary>
    Vector3 BoundsAgainst(in Convex other, Quaternion turn) => Half + new Vector3(Radius - Skin) + other.ReachWhenTurned(turn);

    Vector3 ReachWhenTurned(Quaternion turn) =>
        Vector3.Abs(turn * Vector3.UnitX) * Half.X
        + Vector3.Abs(turn * Vector3.UnitY) * Half.Y
        + Vector3.Abs(turn * Vector3.UnitZ) * Half.Z
        + new Vector3(Radius);
}
