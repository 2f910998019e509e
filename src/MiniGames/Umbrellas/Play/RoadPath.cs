namespace Tambor.RainByCarScene;

/// <summary>A way through the scene: a queue's places, a road to or from a spot, a waiting cell, the VIP car's run.</summary>
public sealed record RoadPath(int id, Vector3[] path);
