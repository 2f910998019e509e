/*
 * Builds one cell of the award cabinet and fills it in. Build lays out two backgrounds, a picture
 * and three labels under fixed names, and RefreshValue finds them again by those names, so the two
 * must change together. The backgrounds are drawn once as SVG and shared by all cells.
 */
namespace Tambor;

/// <summary>One niche of the cabinet: lit, with a brass plate, once its award has been won.</summary>
public sealed class Item_AwardCollectible : Component
{
    /// <summary>
    /// Niche's drawing repeats these numbers, 316 and 330, in its shapes, so a new size has to be
    /// carried over there by hand.
    /// </summary>
    const float Width = 316, Height = 330;

    static readonly Picture Lit = Niche("lit niche", "#FFF3C4", "#F59E42", "#FFE27A", beam: 0.4f);
    static readonly Picture Unlit = Niche("unlit niche", "#75659C", "#41366B", "#BDB6D9", beam: 0.04f);

    /// <summary>
    /// The lock and the star are children of their backgrounds, and so come and go with them. A new
    /// cell needs a call of RefreshValue to switch one background off.
    /// </summary>
    public static Node Build() => Ui.Box(nameof(Item_AwardCollectible), Width, Height, new Item_AwardCollectible(),
        Ui.Image("bg_off", Unlit, Width, Height).With(Ui.Image("Lock", Icon.Lock, 56).At(112, 120)),
        Ui.Image("bg_on", Lit, Width, Height).With(Ui.Image("Star", Icon.Star, 56).At(112, 120)),
        Ui.Image("img_Icon", null, 236, 190).At(0, 14),
        Ui.Text("txt_ID", "", TextStyles.SmallCaption with { Size = 26 }).Sized(120, 40).At(-86, 130),
        Ui.Text("txt_Name", "", new TextStyle(38, Palette.Ink)).Sized(220, 54).At(0, -130),
        Ui.Text("txt_English", "", TextStyles.SmallCaption with { Size = 26 }).Sized(240, 36).At(0, -92));

    /// <summary>Without an <paramref name="icon"/> it keeps the picture that it has.</summary>
    public void RefreshValue(bool isOpen, int id, string name, Picture? icon, Color color, string english = "")
    {
        var image = Node.Get<Image>("img_Icon");
        (image.Picture, image.Color) = (icon ?? image.Picture, color);
        // The id is a position counted from 0, not the award's own id: 0 reads No.001 and 9 reads
        // No.010.
        Node.Get<Label>("txt_ID").Text = $"No.{id + 1:000}";
        Node.Get<Label>("txt_Name").Text = name;
        Node.Get<Label>("txt_English").Text = english;
        (Node["bg_on"].Active, Node["bg_off"].Active) = (isOpen, !isOpen);
    }

    /// <summary>
    /// The plate colour fills both the lamp at the top and the name plate below, and beam is the
    /// opacity of the light between.
    /// </summary>
    static Picture Niche(string name, string glow, string edge, string plate, float beam) =>
        Picture.Draw(name, Width, Height, $"""
        <radialGradient id="g" cy=".42" r=".7"><stop stop-color="{glow}"/><stop offset="1" stop-color="{edge}"/></radialGradient>
        <rect width="316" height="330" fill="#8A5228"/>
        <rect x="6" y="6" width="304" height="262" rx="22" fill="url(#g)"/>
        <path d="M132 6h52l104 240H28z" fill="#fff" opacity="{beam}"/>
        <path d="M126 6h64a32 16 0 0 1-64 0" fill="{plate}"/>
        <path d="M30 226h256l30 40H0z" fill="#EDB673"/>
        <ellipse cx="158" cy="243" rx="104" ry="14" fill="#5A3218" opacity=".25"/>
        <rect y="264" width="316" height="66" fill="#C98443"/><rect y="264" width="316" height="5" fill="#FFD9A0"/>
        <rect y="323" width="316" height="7" fill="#6B3C1C"/>
        <rect x="36" y="271" width="244" height="50" rx="12" fill="{plate}" stroke="#6B3C1C" stroke-width="3"/>
        """);
}
