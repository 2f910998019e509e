namespace Tambor.CZPK;

/// <summary>One of the road's two lanes, where planks lie and gates stand.</summary>
public enum Lane
{
    Left,
    Right,
}
