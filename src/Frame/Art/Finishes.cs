/*
 * Keeps the fixed colours of materials in one place, each made from an RGB number, for Persons and
 * the Props files to use by bare name through a static import. A change here reaches the parts
 * that name the colour, but not those drawn with Paint.
 */
namespace Tambor.Art;

/// <summary>The colours of the stuff that the toy world is made of.</summary>
public static class Finishes
{
    public static readonly Color Rubber = Color.Hex(0x272C42);
    public static readonly Color Slate = Color.Hex(0x4A5473);
    public static readonly Color Chrome = Color.Hex(0xE6ECF7);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color DeepGlass = Color.Hex(0x1F3563);
    public static readonly Color SkyGlass = Color.Hex(0x8FD4FF);
    public static readonly Color Lamplight = Color.Hex(0xFFFBD0);
    public static readonly Color Wood = Color.Hex(0xD99A5B);
    public static readonly Color Bark = Color.Hex(0x96603A);
    public static readonly Color Leaf = Color.Hex(0x3BA55C);
    public static readonly Color Snow = Color.Hex(0xFAFDFF);
    public static readonly Color Skin = Color.Hex(0xFFE2C4);
    public static readonly Color Blush = Color.Hex(0xFF9DA8);
}
