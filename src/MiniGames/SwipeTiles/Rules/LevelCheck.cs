namespace Tambor.MoveEliminate;

/// <summary>
/// Whether a layout can be played: a picture as big as the board, every mark a dot or a colour of the frame's four, and a
/// tile at least. The scene runs it as it lays out a level, and the proof before it plays one.
/// </summary>
static class LevelCheck
{
    /// <summary>The name that a refused level is logged under.</summary>
    public const string Game = "Swipe Out";

    public static IEnumerable<string> Problems(TextPicture layout)
    {
        var name = layout.Title is "" ? "the layout" : $"the layout \"{layout.Title}\"";
        if (layout.Fault is { } fault)
        {
            yield return $"{name} cannot be read: {fault}";
            yield break;
        }

        if (layout.Width != Board.Size || layout.Height != Board.Size)
        {
            yield return $"{name} is {layout.Width} by {layout.Height} cells, not {Board.Size} by {Board.Size}";
            yield break;
        }

        var tiles = 0;
        for (var y = 0; y < Board.Size; y++)
        {
            for (var x = 0; x < Board.Size; x++)
            {
                var mark = layout[x, y];
                if (mark is >= '1' and <= '4') tiles++;
                else if (mark != '.') yield return $"{name} has a tile of colour '{mark}' at {x},{y}, which no side takes";
            }
        }

        if (tiles == 0) yield return $"{name} has no tile";
    }
}
