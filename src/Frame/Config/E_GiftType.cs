namespace Tambor;

/// <summary>What a gift is given for.</summary>
public enum E_GiftType
{
    SlideBarGift,
    DeskGift,
    ShareGift,
}
