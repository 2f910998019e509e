namespace Tambor;

/// <summary>The gifts for things done outside the game: adding a shortcut, inviting friends.</summary>
public sealed class SO_OutAPPGift
{
    public const string Path = "Data/SO_Data/OutAPPGift";

    public List<GiftItem> gifts = [];
    public List<GiftItem> shareGifts = [];

    public GiftItem? GetGift(E_GiftType giftType) =>
        giftType == E_GiftType.ShareGift ? GetShareGiftItem(DataMgr.Instance.ShareNumber) : Find(giftType);

    public E_GiftState GetGiftState(E_GiftType giftType) => Find(giftType)?.GiftState ?? E_GiftState.Lock;

    /// <summary>
    /// The first share gift that can be claimed with this many invitations, which it unlocks; else the next one to reach;
    /// else the last.
    /// </summary>
    public GiftItem? GetShareGiftItem(int curValue)
    {
        foreach (var gift in shareGifts)
        {
            if (gift.GiftState == E_GiftState.Lock && gift.value <= curValue) gift.GiftState = E_GiftState.Unlock;
            if (gift.GiftState == E_GiftState.Unlock || gift.value > curValue) return gift;
        }

        return shareGifts.LastOrDefault();
    }

    GiftItem? Find(E_GiftType giftType) => gifts.Find(gift => gift.key == giftType);
}
