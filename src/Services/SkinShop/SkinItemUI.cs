/*
 * Builds one shop cell that holds the widgets of every state at once, and lets RefreshValue choose
 * which of them show. Clicks only raise events with the cell's skin; SkinShopManager acts on them
 * and then refreshes the cells through the window.
 */
namespace Tambor.QuillonMiniGame;

/// <summary>The kit's own plain cell, for a game that registers none.</summary>
public sealed class SkinItemUI : SkinItemUIComponents, ISkinCell
{
    const string NoIcon = "Null";

    SkinData? skin;

    public static Node Build()
    {
        var cell = new SkinItemUI();
        return Ui.Card(nameof(SkinItemUI), SkinShopPanel.CellWidth, SkinShopPanel.CellHeight, cell,
            Ui.Image("SkinIcon", null, 260).At(0, 60),
            Ui.Button("UnlockButton", Icon.Lock, "").Sized(300, 110).At(0, -130)
                .OnClick(() => cell.Raise(MiniGameEvents.OnSkinItemUIUnlockBtnClick)),
            Ui.Button("UseButton", "使用", Tone.Go).Sized(300, 110).At(0, -130)
                .OnClick(() => cell.Raise(MiniGameEvents.OnSkinItemUIUseBtnClick)),
            Ui.Text("UsingText", "使用中").At(0, -130));
    }

    public SkinData? GetSkinData() => skin;

    public void RefreshValue(SkinData skinData)
    {
        skin = skinData;
        // The id in use is read again at each refresh, so when it changes, the cell that loses it
        // needs a refresh too.
        var (unlock, isInUse) = (Node["UnlockButton"], skin.id == SkinShopManager.CurrentUsingId);
        Node.Get<Image>("SkinIcon").Picture = Resources.Load<Picture>(skin.skinIconPath);
        // Of the three widgets at the same spot exactly one is active: owned and in use, owned but
        // not in use, or not owned.
        Node["UsingText"].Active = skin.IsOwned && isInUse;
        Node["UseButton"].Active = skin.IsOwned && !isInUse;
        unlock.Active = !skin.IsOwned;
        unlock.Get<Label>("Caption").Text = skin.LockCaption;

        var price = unlock.Get<Image>("Icon");
        price.Picture = Resources.Load<Picture>(skin.unlockTypeIconPath);
        price.Node.Active = skin.unlockTypeIconPath.Trim() != NoIcon;
    }

    void Raise(string eventName) => MiniGameEventManager.TriggerEvent(eventName, skin!);
}
