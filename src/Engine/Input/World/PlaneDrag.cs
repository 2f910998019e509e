namespace Tambor.Engine;

/// <summary>A drag on a world plane: the plane's point under the press's start, the one under the pointer now, and this frame's step.</summary>
public readonly record struct PlaneDrag(Vector3 Start, Vector3 Point, Vector3 Step)
{
    /// <summary>From the start to the pointer: where a piece picked up at the start goes, relative to where it was.</summary>
    public Vector3 Travel => Point - Start;
}
