namespace Tambor.MoveEliminate;

/// <summary>The game's layout and pictures. Those that show the four colours are drawn here, so that they always agree.</summary>
static class SwipeArt
{
    /// <summary>The frame's width in cells: the board, and two cells of rim on each side.</summary>
    public const int FrameCells = Board.Size + 4;

    static readonly ContentFolder Content = ContentFolder.Of<SwipeTilesGame>();
    static readonly Color[] Colors = [Palette.Blue, Palette.Red, Palette.Yellow, Palette.Green];
    static readonly Picture[] Tiles = [.. Colors.Select(DrawTile)];

    /// <summary>The one layout of every level, as it is drawn; the level check reads it before its tiles are laid.</summary>
    public static readonly TextPicture Mosaic = Content.TextPictures("butterfly.txt").Single();

    static readonly Lazy<IReadOnlyList<GridInfo>> Tiled = new(() => GridInfo.Of(Mosaic));

    /// <summary>The layout's tiles, once its check has passed.</summary>
    public static IReadOnlyList<GridInfo> Layout => Tiled.Value;
    public static readonly Picture HubTile = Content.Picture("hub-tile.svg");
    public static readonly Picture Meadow = Content.Picture("meadow.svg");
    public static readonly Picture Frame = DrawFrame(Sides.First);

    public static Color ColorOf(int color) => Colors[color - 1];

    public static Picture Tile(int color) => Tiles[color - 1];

    static Picture DrawTile(Color color) => Picture.Draw($"swipe tile {color}", 40, 40, $"""
        <rect x="1" y="2" width="38" height="38" rx="9" fill="{color.Darker(0.35f)}"/>
        <rect x="1" y="1" width="38" height="33" rx="9" fill="{color}"/>
        <rect x="6" y="5" width="28" height="13" rx="6" fill="{color.Lighter(0.3f)}"/>
        <circle cx="11" cy="10" r="2.6" fill="#fff" opacity=".85"/>
        """);

    // Ten units to a cell. It looks the same from every side but for its colours, since the booster turns it.
    static Picture DrawFrame(Sides sides) => Picture.Draw("swipe frame", FrameCells * 10, FrameCells * 10, $"""
        <rect x="1" y="1" width="288" height="288" rx="15" fill="#8A5A2B"/>
        <rect x="2.5" y="2.5" width="285" height="285" rx="14" fill="#F3D9A4"/>
        <rect x="18" y="18" width="254" height="254" rx="3" fill="#1E2748"/>
        <rect x="21" y="21" width="248" height="248" rx="3" fill="#2C3866"/>
        <path d="{string.Concat(Enumerable.Range(0, Board.Size).Select(row => $"M25 {25 + row * 10}h241"))}"
              stroke="#3D4B82" stroke-width="3" stroke-linecap="round" stroke-dasharray="0.01 9.99"/>
        {Side(sides.Up, 0)}{Side(sides.Right, 90)}{Side(sides.Down, 180)}{Side(sides.Left, 270)}
        """);

    static string Side(int color, int degrees) => $"""
        <g transform="rotate({degrees} 145 145)" stroke-linecap="round" stroke-linejoin="round">
          <rect x="19" y="3" width="252" height="16.5" rx="6" fill="{ColorOf(color).Darker(0.3f)}"/>
          <rect x="20" y="4" width="250" height="13.5" rx="5.5" fill="{ColorOf(color)}"/>
          <path d="M26 6.5h238" stroke="#fff" stroke-opacity=".35" stroke-width="1.6"/>
          <path d="M60 13.5l5-5 5 5M100 13.5l5-5 5 5M140 13.5l5-5 5 5M180 13.5l5-5 5 5M220 13.5l5-5 5 5"
                fill="none" stroke="#fff" stroke-width="2.6"/>
          <circle cx="11" cy="11" r="4.6" fill="#B9853F"/><circle cx="11" cy="11" r="3.2" fill="#FFF3DC"/>
        </g>
        """;
}
