namespace Tambor.NDMGM;

/// <summary>A nut's colour, and the enamel that shows it.</summary>
public sealed class NutColor(NutColorType type) : Component
{
    static readonly Color[] Paints = [Palette.Red, Palette.Green, Palette.Blue, Color.Hex(0xFFA21F), Palette.Purple];

    public NutColorType nutColorType => type;

    public Color Paint => Paints[(int)type];
}
