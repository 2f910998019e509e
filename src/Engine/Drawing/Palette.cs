/*
 * Holds fixed colours as static fields, which are set from top to bottom, so each piece colour
 * must stay above the list that copies it.
 */
namespace Tambor.Engine;

/// <summary>The colours that every game shares.</summary>
public static class Palette
{
    public static readonly Color Red = Color.Hex(0xF0483E);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Blue = Color.Hex(0x2F80ED);
    public static readonly Color Green = Color.Hex(0x35C26B);
    public static readonly Color Purple = Color.Hex(0x9B51E0);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Pink = Color.Hex(0xFF8FC7);
    public static readonly Color Cyan = Color.Hex(0x45D9E8);
    /// <summary>
    /// Ink and Paper are not in the list of piece colours, so picking from that list never gives
    /// them.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x26304A);
    public static readonly Color Paper = Color.Hex(0xFFF3DC);

    /// <summary>The eight piece colours, the easiest to tell apart first.</summary>
    public static readonly IReadOnlyList<Color> Pieces = [Red, Yellow, Blue, Green, Purple, Orange, Pink, Cyan];
}
