/*
 * Builds one shop cell with the pieces for all its states in place, and lets RefreshValue switch
 * them on and off by whether the skin is owned, in use and how it is unlocked. The cell changes no
 * ownership itself: its buttons play a click and raise a mini-game event that carries the skin.
 * RefreshValue must therefore run before a button can be used, and again whenever the skin's state
 * changes.
 */
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>One skin in the shop: its picture and name, and how to get it or put it to use.</summary>
public sealed class Item_SkinShop : Component, ISkinCell
{
    const float StageY = 92, StageWidth = 318, StageHeight = 204;
    const float FootY = -136, FootWidth = 300, FootHeight = 104;

    static readonly Picture Shadow = Picture.Draw("skin shadow", 280, 96, """
        <radialGradient id="g"><stop offset=".55" stop-color="#26304A" stop-opacity=".34"/>
          <stop offset="1" stop-color="#26304A" stop-opacity="0"/></radialGradient>
        <ellipse cx="140" cy="48" rx="140" ry="48" fill="url(#g)"/>
        """);

    /// <summary>
    /// Null until the first RefreshValue, which also marks that the names and colours are still to
    /// be written.
    /// </summary>
    SkinData? skin;

    public static Node Build()
    {
        // Made before the tree, so that the buttons can be bound to its methods while they are
        // being built.
        var cell = new Item_SkinShop();
        return Ui.Card(nameof(Item_SkinShop), SkinShopPanel.CellWidth, SkinShopPanel.CellHeight, cell,
            Stage("bg_off"),
            Stage("bg_on").With(new CanvasGroup { Clips = true }, Ui.Rays(300)),
            Ui.Image("Shadow", Shadow, 280, 96).At(0, StageY - 52),
            Ui.Image("imgIcon", null, 280, 184).At(0, StageY + 4).With(new Pulse(0.06f, 1.4f)),
            Ui.Image("Lock", Icon.Lock, 68).At(-126, 160),
            Ui.Text("txtName", "", TextStyles.Body with { Size = 38 }).At(0, -36),
            Ui.Text("txtEnglish", "", TextStyles.Small with { Size = 24 }).At(0, -70),
            Foot(Ui.Button("btnADUnload", Icon.Video, "免费解锁", Tone.Primary, "Watch a video"))
                .OnClick(cell.OnUnlockButtonBtnClick),
            Foot(Ui.Button("btnUsed", "使用", Tone.Blue, "Use")).OnClick(cell.OnUseButtonBtnClick),
            Foot(Ui.Well("txtState", 0, 0,
                Ui.Text("Caption", "", TextStyles.Body with { Size = 32, Wrap = false }, maxWidth: 270).At(0, 17),
                Ui.Text("English", "", TextStyles.Small with { Size = 23, Wrap = false }, maxWidth: 270).At(0, -21))),
            Ui.Row("txtUsing", Ui.Image("Tick", Icon.Check, 72).Tinted(Palette.Green),
                Ui.Column(
                    Ui.Text("Caption", "使用中", new TextStyle(40, Palette.Green.Darker(0.25f))),
                    Ui.Text("English", "In use", new TextStyle(24, Palette.Green.Darker(0.25f)))).Spaced(-8))
                .Spaced(10).At(0, FootY));

        // Both stages have the same size and place, so RefreshValue can swap the locked one for
        // the owned one without moving anything.
        static Node Stage(string name) => Ui.Box(name, StageWidth, StageHeight, new Plate(KitArt.Rounded, 30)).At(0, StageY);

        // Sets the size of whatever it is given, which is why the well for txtState can be built
        // as 0 by 0.
        static Node Foot(Node control) => control.Sized(FootWidth, FootHeight).At(0, FootY - 4);
    }

    public SkinData? GetSkinData() => skin;

    public void RefreshValue(SkinData skinData)
    {
        // Runs for the first skin only, and so must come before the field is set. A cell has to
        // stay with one skin id, since its name, colours and condition aren't written again.
        if (skin is null) Describe(skinData);
        skin = skinData;
        var (isOwned, isInUse) = (skin.IsOwned, skin.IsOwned && skin.id == SkinShopManager.CurrentUsingId);
        // The icons are stored locked first: 0 is the faded picture and 1 the one in full colour.
        Node.Get<Image>("imgIcon").Picture = SkinMgr.ViewOf(skin.id).icons[isOwned ? 1 : 0];
        Node.Get<Pulse>("imgIcon").Enabled = isInUse;
        Node["bg_on"].Active = isOwned;
        Node["bg_off"].Active = Node["Lock"].Active = !isOwned;
        // The condition is for locked skins that aren't won by watching a video; those have a
        // button instead. A locked Level skin shows this caption, the lock and the pale stage.
        Node["txtState"].Active = !isOwned && skin.Type != UnlockType.Ad;
        Node["btnADUnload"].Active = skin.Type == UnlockType.Ad;
        Node["btnUsed"].Active = isOwned && !isInUse;
        Node["txtUsing"].Active = isInUse;
    }

    /// <summary>
    /// The gift's arm must stand before the general Share arm, which would otherwise catch it. A
    /// Level skin with value 5 reads "Win 5 levels", and a Share skin with value 1 "Invite a
    /// friend". An Ad skin gets an empty text, as its caption stays hidden.
    /// </summary>
    static string EnglishCondition(SkinData skin) => skin.Type switch
    {
        UnlockType.Level => $"Win {skin.Value} levels",
        UnlockType.Share when skin.id == SkinMgr.GiftSkinId => "In the timed gift",
        UnlockType.Share => skin.Value == 1 ? "Invite a friend" : $"Invite {skin.Value} friends",
        _ => "",
    };

    void Describe(SkinData described)
    {
        var paint = Skins.PaintOf(described.id);
        // The owned stage keeps more of the skin's colour than the locked one, which is lightened
        // by 0.72 instead of 0.5.
        Node["bg_on"].Tinted(paint.Lighter(0.5f));
        Node["bg_off"].Tinted(paint.Lighter(0.72f));
        Node.Get<Label>("txtName").Text = described.name;
        Node.Get<Label>("txtEnglish").Text = Skins.EnglishName(described.id);
        Node["txtState"].Get<Label>("Caption").Text = described.LockCaption;
        Node["txtState"].Get<Label>("English").Text = EnglishCondition(described);
    }

    void OnUnlockButtonBtnClick() => Raise(MiniGameEvents.OnSkinItemUIUnlockBtnClick);

    void OnUseButtonBtnClick() => Raise(MiniGameEvents.OnSkinItemUIUseBtnClick);

    void Raise(string eventName)
    {
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
        // Listeners receive the SkinData itself as a plain argument and have to cast it, as
        // SkinMgr does for the event it listens to.
        MiniGameEventManager.TriggerEvent(eventName, skin!);
    }
}
