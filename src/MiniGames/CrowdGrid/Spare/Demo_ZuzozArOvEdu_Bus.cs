namespace Tambor.ZuzozArOvEdu;

/// <summary>An empty part of the colour-grid demo. Nothing in the game makes it.</summary>
public sealed class Demo_ZuzozArOvEdu_Bus : Component;
