namespace Tambor.NDMGM;

/// <summary>The five colours of nut.</summary>
public enum NutColorType
{
    RedNut,
    GreenNut,
    BlueNut,
    OrangeNut,
    PurpleNut,
}
