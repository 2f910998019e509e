namespace Tambor;

/// <summary>A line of a scene's clip table.</summary>
public readonly record struct ClipRes(string Name, Sound Clip);
