namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>What blocks of one width are made of: their template and the pictures that they may show.</summary>
sealed record GridItemData(E_GridItemPrice e_price, Func<Node> item, IReadOnlyList<Picture> sprites);
