using System.Globalization;
using System.Text;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>
/// The outline of a jigsaw piece in its house's picture: a cell whose inner edges carry a round tab, out on one side of the
/// edge and in on the other, so that neighbours lock together. Picture units, y down, a hundred to the world unit.
/// </summary>
readonly record struct PieceCut(House House, int Column, int Row)
{
    public const float PictureSide = 600;

    /// <summary>A picture unit in world units.</summary>
    public const float WorldScale = HouseLayout.Side / PictureSide;

    /// <summary>The tab's neck and its round, as shares of the cell's shorter side; it stands out by a little under a quarter.</summary>
    const float Neck = 0.2f, Round = 0.14f, Reach = HouseLayout.TabReach;

    float Width => PictureSide / House.Columns;

    float Height => PictureSide / House.Rows;

    float Shorter => MathF.Min(Width, Height);

    /// <summary>How far the picture reaches past the cell on every side, to hold the tabs.</summary>
    public float Margin => Reach * Shorter;

    /// <summary>The piece's picture, its cell with the margin, as an SVG view box.</summary>
    public string ViewBox => Svg($"{Left - Margin} {Top - Margin} {Width + 2 * Margin} {Height + 2 * Margin}");

    /// <summary>The size of its picture in world units.</summary>
    public Vector2 WorldSize => new Vector2(Width + 2 * Margin, Height + 2 * Margin) * WorldScale;

    float Left => Column * Width;

    float Top => (House.Rows - 1 - Row) * Height;

    /// <summary>The closed outline, clockwise on the picture: top, right, bottom, left.</summary>
    public string Path()
    {
        var (x0, y0, x1, y1) = (Left, Top, Left + Width, Top + Height);
        var path = new StringBuilder(Svg($"M{x0} {y0}"));
        Edge(path, new(x0, y0), new(x1, y0), Row < House.Rows - 1 ? Across(Column, Row) : 0);
        Edge(path, new(x1, y0), new(x1, y1), Column < House.Columns - 1 ? Along(Column, Row) : 0);
        Edge(path, new(x1, y1), new(x0, y1), Row > 0 ? -Across(Column, Row - 1) : 0);
        Edge(path, new(x0, y1), new(x0, y0), Column > 0 ? -Along(Column - 1, Row) : 0);
        return path.Append('Z').ToString();
    }

    /// <summary>1 where the piece on the left of the edge has the tab, −1 where the one on the right has it.</summary>
    int Along(int column, int row) => (column * 7 + row * 13 + House.Count) % 2 == 0 ? 1 : -1;

    /// <summary>1 where the piece below the edge has the tab, −1 where the one above has it.</summary>
    int Across(int column, int row) => (column * 11 + row * 5 + House.Rows) % 2 == 0 ? 1 : -1;

    /// <summary>A straight edge, or one with a tab out (1) or in (−1) at its middle.</summary>
    void Edge(StringBuilder path, Vector2 from, Vector2 to, int tab)
    {
        if (tab == 0)
        {
            path.Append(Svg($" L{to.X} {to.Y}"));
            return;
        }

        var (middle, along) = ((from + to) / 2, Vector2.Normalize(to - from) * (Neck * Shorter / 2));
        var (a, b, round) = (middle - along, middle + along, Round * Shorter);
        path.Append(Svg($" L{a.X} {a.Y} A{round} {round} 0 1 {(tab > 0 ? 1 : 0)} {b.X} {b.Y} L{to.X} {to.Y}"));
    }

    static string Svg(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
