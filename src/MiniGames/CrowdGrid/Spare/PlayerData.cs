namespace Tambor.ZuzozArOvEdu;

/// <summary>A pair of numbers from a prototype. Nothing reads it.</summary>
public sealed class PlayerData
{
    public int x;
    public int y;
}
