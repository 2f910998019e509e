namespace Tambor.ZuzozArOvEdu;

/// <summary>A person's colour, from a prototype. Nothing in the game makes it.</summary>
public sealed class CrowdGrid_People : Component
{
    public int color;
}
