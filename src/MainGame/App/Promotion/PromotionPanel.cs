/*
 * Gives the promotion dialogs their shared parts and their way of closing. A subclass composes its
 * Build from Award, Step and a close button named CloseButton, and the click handler here hides
 * whichever panel it belongs to.
 */
namespace Tambor;

/// <summary>A modal that explains a feature of the platform in numbered steps, and shows the gift for using it.</summary>
public abstract class PromotionPanel : IView
{
    protected const string CloseButton = "CloseBtn";

    protected override bool IsModal => true;

    protected override void OnClick(Node clicked)
    {
        // The root's name must match a member of E_UIPanel, as it tells which panel to hide. Other
        // clicks are ignored here.
        if (clicked.Name == CloseButton) UIManager.HideView(EnumHelper<E_UIPanel>.StringToEnum(Root.Name));
    }

    /// <summary>
    /// Falls back to a general gift icon and name when the data has no gift of this type.
    /// </summary>
    protected static Node Award(E_GiftType type)
    {
        var gift = DataMgr.Instance.appGiftData.GetGift(type);
        return Ui.Box("AwardBG", Ui.ContentWidth, 360, Ui.Rays(480).At(0, 30),
            Ui.Image("img_AwardIcon", gift?.icon ?? Icon.Gift, 260).At(0, 30).With(new Pulse(period: 2)),
            Ui.Pill("txt_Award", Icon.Gift, gift?.name ?? "惊喜礼物").Scaled(0.8f).At(0, -136));
    }

    /// <summary>
    /// The number goes into the node's name too, so it should differ within one dialog.
    /// </summary>
    protected static Node Step(int number, Picture? icon, string text, string english) =>
        Ui.Well($"Step{number}Img", Ui.ContentWidth, 150,
            Ui.Image("img_Icon", icon, 104).Pin(Anchor.Left, 96),
            Ui.Bubble("Number", $"{number}", Tone.Blue).Pin(Anchor.TopLeft, 18, -18),
            Ui.Text("Caption", text, TextStyles.Body with { Size = 42, Align = Anchor.Left }).Sized(540, 64).At(76, 22),
            Ui.Text("English", english, TextStyles.Small with { Size = 28, Align = Anchor.Left }).Sized(540, 44).At(76, -30));

    protected static Picture GameIcon => DataMgr.EditorSwitchData.GetIcon() ?? Icon.Bus;
}
