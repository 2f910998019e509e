namespace Tambor.MiniGame_HousePuzzle;

/// <summary>Builds a house's level object: the outline to fill and its pieces at their starting places.</summary>
static class HouseTemplate
{
    public const int OutlineOrder = 1;

    /// <summary>The outline's card reaches a little past the picture, as a frame.</summary>
    const float CardShare = 648f / 600;

    /// <summary>The tints of held pieces, in turn: each lights up a little in its own colour.</summary>
    static readonly Color[] Tints =
        [Color.Hex(0xFFF1C2), Color.Hex(0xD9ECFF), Color.Hex(0xFFDDE9), Color.Hex(0xDDF7E4), Color.Hex(0xEDE0FF)];

    public static Node Build(House house)
    {
        var pictures = HouseArt.For(house);
        var spots = HouseLayout.Pieces(house);
        var root = new Node($"Level {house.Name}",
            new Node("Outline", new Sprite(pictures.Outline, new Vector2(HouseLayout.Side * CardShare)) { Order = OutlineOrder },
                new EntityLayer(e_EntityLayer.Outline))
                .At(HouseLayout.Centre));
        for (var i = 0; i < spots.Count; i++) root.Add(MapItem.Build(i, spots[i], pictures, Tints[i % Tints.Length]));
        return root.With(new Map(house));
    }
}
