using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The gifts that ship with the game. Every one of them is a skin.</summary>
static class Gifts
{
    /// <summary>The skin of each share stage, in the stages' order.</summary>
    public static readonly IReadOnlyList<int> ShareSkins = [1009, 1011, 1013];

    const int SlideBarSkin = 1005, DeskSkin = 1003;

    /// <summary>A share stage's value is the shares that it needs; any other gift's is its skin.</summary>
    public static SO_OutAPPGift Table() => new()
    {
        gifts = [Gift(E_GiftType.SlideBarGift, SlideBarSkin, SlideBarSkin), Gift(E_GiftType.DeskGift, DeskSkin, DeskSkin)],
        shareGifts = [.. ShareSkins.Select(skin => Gift(E_GiftType.ShareGift, skin, Skin(skin).Value))],
    };

    public static Picture? PictureOf(string skinId) => SkinMgr.ViewOf(skinId).icons[1];

    static GiftItem Gift(E_GiftType type, int skin, int value) => new(type, Skin(skin).name, PictureOf($"{skin}"), value);

    static SkinData Skin(int id) =>
        SkinShopManager.Instance.Find($"{id}") ?? throw new KeyNotFoundException($"There is no skin {id} to give.");
}
