namespace Tambor.ZuzozArOvEdu;

/// <summary>An empty level component. Nothing in the game makes it.</summary>
public sealed class Gamelevel : Component;
