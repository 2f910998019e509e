/*
 * Loads the flower shop's pictures once and derives its two petal effects from the shared
 * confetti. The static fields are set from top to bottom, so the folder must stay above the
 * pictures, and Burst above Trail, which copies it.
 */
using Tambor.Art;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>The flower shop's pictures and effects.</summary>
static class FlowerArt
{
    static readonly ContentFolder Folder = ContentFolder.Of<FlowersGame>();

    public static readonly Picture Tile = Folder.Picture("tile.svg");
    public static readonly Picture Shop = Folder.Picture("shop.svg");
    public static readonly Picture Awning = Folder.Picture("awning.svg");
    public static readonly Picture Planter = Folder.Picture("planter.svg");
    public static readonly Picture Slot = Folder.Picture("slot.svg");
    public static readonly Picture Bouquet = Folder.Picture("bouquet.svg");

    /// <summary>One for each task. The number must stay odd, or the field's count in twos would miss every other kind.</summary>
    public static readonly IReadOnlyList<FlowerSkin> Skins =
    [
        new(Folder.Picture("tulip.svg"), Palette.Red),
        new(Folder.Picture("sunflower.svg"), Palette.Yellow),
        new(Folder.Picture("bluebell.svg"), Palette.Blue),
        new(Folder.Picture("blossom.svg"), Palette.Pink),
        new(Folder.Picture("pansy.svg"), Palette.Purple),
    ];

    /// <summary>
    /// Keeps whatever the confetti style sets and is not listed here, so a change to that style can
    /// show in the petals too.
    /// </summary>
    public static readonly ParticleStyle Burst = Effects.Confetti with
    {
        Pictures = [Folder.Picture("petal.svg")],
        Colors = [Color.White],
        Burst = 16,
        Life = (0.6f, 1),
        Speed = (3, 9),
        Size = (0.35f, 0.55f),
        Spread = 180,
    };

    /// <summary>
    /// Shares the burst's petal, colour, size and spread, but streams instead of bursting: 70
    /// petals a second living 0.2 to 0.3 seconds keep about 14 to 21 in the air.
    /// </summary>
    public static readonly ParticleStyle Trail = Burst with { Burst = 0, Rate = 70, Life = (0.2f, 0.3f), Speed = (0, 1) };
}
