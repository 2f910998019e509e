namespace Tambor.QQXC;

/// <summary>
/// Whether a level's layout can be hung up and cleared: ten balloons square, every mark a dot or a colour from 1 to 9, and
/// every balloon of the colour of its row's or its column's needle. The scene runs it as it builds a level, and the proof
/// before it plays one.
/// </summary>
static class LevelCheck
{
    /// <summary>The name that a refused level is logged under.</summary>
    public const string Game = "Balloon Pop";

    public static IEnumerable<string> Problems(int level) => Problems(Layouts.PictureOf(level), Layouts.Index(level));

    /// <summary>What is wrong with a layout at this place in the file.</summary>
    public static IEnumerable<string> Problems(TextPicture picture, int index)
    {
        var name = $"the layout \"{picture.Title}\"";
        if (picture.Fault is { } fault)
        {
            yield return $"{name} cannot be read: {fault}";
            yield break;
        }

        if (picture.Width != Board.Size || picture.Height != Board.Size)
        {
            yield return $"{name} is {picture.Width} by {picture.Height} balloons, not {Board.Size} square";
            yield break;
        }

        foreach (var cell in Board.Cells)
        {
            var mark = picture[cell.X, cell.Y];
            if (mark is not ('.' or (>= '1' and <= '9'))) yield return $"{name} has a balloon of colour '{mark}' at {cell.X},{cell.Y}";
        }

        var layout = Layouts.Of(picture, index);
        foreach (var cell in Board.Cells)
        {
            var color = layout[cell.X, cell.Y];
            if (color != Board.NoBalloon && color != Lane.Row(cell.Y).Color && color != Lane.Column(cell.X).Color)
                yield return $"{name} shows a balloon of colour {color} at {cell.X},{cell.Y}, which no needle there pops";
        }
    }
}
