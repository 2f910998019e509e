namespace Tambor.FallingBlocks;

/// <summary>The game's pictures: lit toy blocks in each piece's colour, the field's tray, the playroom behind it, the hub tile.</summary>
static class FallingArt
{
    static readonly ContentFolder Content = ContentFolder.Of<FallingBlocksGame>();

    public static readonly Picture HubTile = Content.Picture("hub-tile.svg");
    public static readonly Picture Playroom = Content.Picture("playroom.svg");

    /// <summary>The landing shadow's block: plain white, to be shown faint.</summary>
    public static readonly Picture Ghost = Picture.Draw("falling ghost block", 40, 40, """
        <rect x="2" y="2" width="36" height="36" rx="8" fill="#fff"/>
        <rect x="5" y="5" width="30" height="30" rx="6" fill="none" stroke="#fff" stroke-width="2.5"/>
        """);

    /// <summary>The tray's size in cells, rim and shadow included; its well of ten by twenty-two cells is 0.4 above its middle.</summary>
    public static readonly Vector2 TraySize = new(11.6f, 24.4f);

    public const float TrayDrop = 0.4f;

    /// <summary>The tray that holds the field, ten units to a cell, with a rim of eight and a soft shadow below.</summary>
    public static readonly Picture Tray = Picture.Draw("falling tray", 116, 244, $"""
        <rect x="3" y="10" width="110" height="234" rx="14" fill="#26304A" opacity=".08"/>
        <rect x="5" y="7" width="106" height="233" rx="13" fill="#26304A" opacity=".12"/>
        <rect x="0.5" y="1.5" width="115" height="235" rx="12" fill="#C7824A"/>
        <rect x="0.5" y="0.5" width="115" height="231" rx="12" fill="#F2B36B"/>
        <rect x="3" y="2" width="110" height="4.5" rx="2.2" fill="#FFD9A3"/>
        <rect x="6.5" y="6.5" width="103" height="223" rx="5" fill="#353A66"/>
        <rect x="8" y="8" width="100" height="220" rx="3" fill="#434A7D"/>
        <path d="{Lines()}" stroke="#4F5790" stroke-width="0.7"/>
        """);

    /// <summary>A block in a colour; each colour is drawn once a run.</summary>
    public static Picture Block(Color color)
    {
        var cache = PerRun<Dictionary<Color, Picture>>.Value;
        if (!cache.TryGetValue(color, out var picture)) cache[color] = picture = DrawBlock(color);
        return picture;
    }

    static Picture DrawBlock(Color color) => Picture.Draw($"falling block {color}", 40, 40, $"""
        <rect x="1" y="2.5" width="38" height="37" rx="9" fill="{color.Darker(0.4f)}"/>
        <rect x="1" y="1" width="38" height="34" rx="9" fill="{color}"/>
        <rect x="5" y="4" width="30" height="14" rx="6.5" fill="{color.Lighter(0.28f)}"/>
        <circle cx="10.5" cy="9" r="2.8" fill="#fff" opacity=".9"/>
        <rect x="7" y="29" width="26" height="3" rx="1.5" fill="{color.Darker(0.18f)}" opacity=".7"/>
        """);

    // The faint lines of the cells, inside the tray's well.
    static string Lines()
    {
        var path = new System.Text.StringBuilder();
        for (var column = 1; column < Playfield.WIDTH; column++) path.Append($"M{8 + column * 10} 8V228");
        for (var row = 1; row < Playfield.HEIGHT; row++) path.Append($"M8 {8 + row * 10}H108");
        return path.ToString();
    }
}
