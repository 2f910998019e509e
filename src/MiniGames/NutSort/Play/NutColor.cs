namespace Tambor.NDMGM;

/// <summary>A nut's colour, and the enamel that shows it.</summary>
public sealed class NutColor(NutColorType type) : Component
{
    static readonly Color[] Paints = [Palette.Red, Palette.Green, Palette.Blue, Color.Hex(0xFFA21F), Palette.Purple];

    /// <summary>One enamel a colour, which every nut of that colour wears: a level deals some eighty nuts as it plays.</summary>
    static readonly Material[] Enamels = Array.ConvertAll(Paints, Hardware.Enamel);

    static readonly string[] Names = Enum.GetNames<NutColorType>();

    public NutColorType nutColorType => type;

    public Color Paint => Paints[(int)type];

    public Material Enamel => Enamels[(int)type];

    /// <summary>The colour's name, which a nut's node carries.</summary>
    public string Name => Names[(int)type];
}
