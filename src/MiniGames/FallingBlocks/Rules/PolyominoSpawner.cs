namespace Tambor.FallingBlocks;

/// <summary>
/// Picks the next falling piece: from a bag that deals every piece but the last once before any comes again, or uniformly
/// from all. The last description is the floor's bar.
/// </summary>
public sealed class PolyominoSpawner(bool controledRandom, IReadOnlyList<PolyominoSpecs> allPolyominos, Dice dice)
{
    readonly List<PolyominoSpecs> mAvailablePolyominos = [];

    public IReadOnlyList<PolyominoSpecs> mAllPolyominos => allPolyominos;

    public bool mControledRandom => controledRandom;

    public Polyomino GetRandomPolyomino()
    {
        if (!controledRandom) return new Polyomino(dice.Pick(allPolyominos));

        if (mAvailablePolyominos.Count == 0) mAvailablePolyominos.AddRange(GetFullPolyominoBaseList());
        var specs = dice.Pick(mAvailablePolyominos);
        mAvailablePolyominos.Remove(specs);
        return new Polyomino(specs);
    }

    /// <summary>The bar that the rising floor is laid from.</summary>
    public Polyomino GetBomPolyomino() => new(allPolyominos[GameSettings.FloorPiece]);

    public List<PolyominoSpecs> GetFullPolyominoBaseList() => [.. allPolyominos.Take(allPolyominos.Count - 1)];
}
