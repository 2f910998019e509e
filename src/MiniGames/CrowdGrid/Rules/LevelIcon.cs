namespace Tambor.ZuzozArOvEdu;

/// <summary>A small icon of the level list, by its type; nothing in the game asks for one.</summary>
public sealed record LevelIcon(int iconType, Picture? sprite);
