/*
 * Shows one skin at a time and works through the queue in SkinMgr. OnShow takes the skin as its
 * one argument, and ShowSkinData displays it and takes it off the queue. Each click then presents
 * the next in line, or hides the panel when none is left.
 */
using Tambor.Art;
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>Presents a new skin, and after it each of those that are still waiting to be presented.</summary>
public sealed class UI_GetRewardPanel : IView
{
    /// <summary>Nearly opaque: the home screen's buttons lie right behind this panel's.</summary>
    static readonly Color Night = Color.Hex(0x2B1F63, 0.95f);

    /// <summary>
    /// The skin on display, which the use button sends with its event.
    /// </summary>
    SkinData? skinData;

    protected override bool IsModal => true;

    protected override Node Build() => Ui.Screen("Reward",
        Ui.Screen("Backdrop", new Image(Night) { CatchesPointer = true }),
        Ui.Rays(1300).At(0, 130),
        Ui.Box("Rain", 0, 0, new Particles(Effects.ConfettiRain)).Scaled(100).Pin(Anchor.Top, 0, 40),
        Ui.Box("Heading", 0, 0, new PopIn(from: 0.3f), Ui.Title("获得新皮肤", "New skin!", Tone.Pink).Scaled(1.25f)).At(0, 600),
        Ui.Box("Show", 0, 0, new PopIn(from: 0.2f), GiftArt.Showpiece("img_Reward", null, 640)).At(0, 130),
        Ui.Text("txt_Reward", "", TextStyles.Title).At(0, -230),
        Ui.Text("txt_English", "", TextStyles.SmallCaption).At(0, -304),
        Ui.Button("btn_UseReward", Icon.Check, "立即使用", Tone.Go, "Use it now").Scaled(1.15f).At(0, -490),
        Ui.Button("btn_Return", Icon.Back, "返回", Tone.Quiet, "Later").Scaled(0.85f).At(0, -690));

    protected override void OnShow(object?[] args)
    {
        // The shop is hidden first if it is open.
        if (SkinShopManager.Instance.SkinShopPanel is { IsShown: true } shop) shop.Hide();
        if (args is [SkinData skin]) ShowSkinData(skin);
    }

    protected override void OnClick(Node clicked)
    {
        // This must come before the next skin is shown, since that replaces skinData.
        if (clicked.Name == "btn_UseReward" && skinData is not null)
            MiniGameEventManager.TriggerEvent(MiniGameEvents.OnSkinItemUIUseBtnClick, skinData);

        // With A on display and B and C waiting, a click shows B and leaves C in the queue.
        if (SkinMgr.Instance.waitShowSkin is [var next, ..]) OnShow([next]);
        else UIManager.HideView(E_UIPanel.UI_GetRewardPanel);
    }

    void ShowSkinData(SkinData skin)
    {
        skinData = skin;
        // Without this the next click would present the same skin again.
        SkinMgr.Instance.waitShowSkin.Remove(skin);
        Root.Get<Label>("txt_Reward").Text = skin.name;
        Root.Get<Label>("txt_English").Text = Skins.EnglishName(skin.id);
        Root.Get<Image>("img_Reward").Picture = Gifts.PictureOf(skin.id);
    }
}
