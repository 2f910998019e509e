using Tambor.Art;

namespace Tambor.RemoveCar;

/// <summary>The colours and props of a <see cref="Landscape"/>.</summary>
/// <param name="Tall">Grows all around, and in the car park's planters.</param>
/// <param name="Low">Fills the gaps.</param>
/// <param name="Buildings">Line the far side of the road.</param>
sealed record Countryside(Color Ground, Color Paving, Prop Tall, Prop[] Low, Prop[] Buildings)
{
    public static Countryside Of(Landscape landscape) => landscape switch
    {
        Landscape.Beach => new(Color.Hex(0xF6DFA4), Color.Hex(0xD5E6EE), Props.Palm,
            [Props.Parasol, Props.Rock, Props.Bench], [Props.Shop, Props.House]),
        Landscape.Desert => new(Color.Hex(0xEDB983), Color.Hex(0xEADFD3), Props.Cactus,
            [Props.Rock, Props.Cactus], [Props.House, Props.Shop]),
        Landscape.Snow => new(Color.Hex(0xE4EEFA), Color.Hex(0xBDC9E2), Props.SnowyPine,
            [Props.Snowman, Props.Rock, Props.SnowyPine], [Props.House]),
        _ => new(Color.Hex(0x93D678), Color.Hex(0xD3DAEA), Props.Tree,
            [Props.Bush, Props.Flowers, Props.Flowers], [Props.Shop, Props.House, Props.Tower]),
    };
}
