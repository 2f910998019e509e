namespace Tambor.MiniGame_HousePuzzle;

/// <summary>One house's pictures: its outline, and for each piece, row by row from the bottom left, its view, shadow and size.</summary>
sealed record HousePictures(
    Picture Outline, IReadOnlyList<Picture> Pieces, IReadOnlyList<Picture> Shadows, IReadOnlyList<Vector2> Sizes);
