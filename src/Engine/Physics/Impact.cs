namespace Tambor.Engine;

/// <summary>Where a ray or a moving shape meets a surface, in world space.</summary>
public readonly record struct Impact(float Distance, Vector3 Point, Vector3 Normal);
