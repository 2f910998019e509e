namespace Tambor.ZuzozArOvEdu;

/// <summary>An empty button component. Nothing in the game makes it.</summary>
public sealed class SkinButton : Component;
