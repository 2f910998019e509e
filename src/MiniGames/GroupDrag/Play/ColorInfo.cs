namespace Tambor.ClickByCarScene;

/// <summary>A colour of groups, vehicles and path lines, kept at its own place in the list.</summary>
public sealed record ColorInfo(int type, Color people, Color vehicle, Color color);
