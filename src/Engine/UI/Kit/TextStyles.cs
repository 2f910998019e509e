namespace Tambor.Engine;

/// <summary>The kit's kinds of text. Dark ones are for paper; white outlined ones read on anything.</summary>
public static class TextStyles
{
    static readonly Color Brown = Color.Hex(0x6B4226);

    /// <summary>Sentences on paper.</summary>
    public static readonly TextStyle Body = new(46, Brown) { Wrap = true };

    /// <summary>A line or a figure that stands out on paper.</summary>
    public static readonly TextStyle Heading = new(62, Brown);

    /// <summary>Small print on paper, such as the English line.</summary>
    public static readonly TextStyle Small = new(32, Color.Hex(0x9C7350)) { Wrap = true };

    public static readonly TextStyle Caption = new TextStyle(52, Color.White).Outlined(Palette.Ink);

    /// <summary>Small print over a scene or a backdrop.</summary>
    public static readonly TextStyle SmallCaption = new TextStyle(32, Color.White).Outlined(Palette.Ink);

    public static readonly TextStyle Title = new TextStyle(84, Color.White).Outlined(Palette.Ink);

    /// <summary>Gold, for a score, a countdown or a word of praise.</summary>
    public static readonly TextStyle Big = new TextStyle(128, Palette.Yellow).Outlined(Color.Hex(0x86400A));
}
