namespace Tambor.MiniGame_HousePuzzle;

/// <summary>One house's pictures: its outline, and for each piece, row by row from the bottom left, its picture and size.</summary>
sealed record HousePictures(Picture Outline, IReadOnlyList<Picture> Pieces, IReadOnlyList<Vector2> Sizes)
{
    /// <summary>Read ahead, so that neither the level's start nor the next one waits for them.</summary>
    public void WarmUp() => Warmup.Add([Outline, .. Pieces]);
}
