namespace Tambor.MiniGame_HousePuzzle;

/// <summary>One level: a house's picture, cut into <see cref="Columns"/> by <see cref="Rows"/> pieces.</summary>
/// <param name="Name">Its picture's file under Content/Houses, without the extension.</param>
public sealed record House(string Name, int Columns, int Rows)
{
    public int Count => Columns * Rows;
}
