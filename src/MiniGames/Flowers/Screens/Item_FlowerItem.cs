namespace Tambor.MiniGame_FlowerClear;

/// <summary>One slot of the column.</summary>
sealed class Item_FlowerItem : Component
{
    public const float Side = 106, IconSize = 102;
    public const int Empty = -1;

    public static readonly Template Template = new("Slot", () => Ui.Image("", FlowerArt.Slot, Side).Pin(Anchor.Top)
        .With(new Item_FlowerItem(), Ui.Image("Icon", null, IconSize).With(new PopIn())));

    /// <summary>A flower is in it or on its way to it.</summary>
    public bool IsLock { get; set; }

    public int Kind { get; private set; }

    /// <summary>The look of the flower it holds, if any.</summary>
    public FlowerSkin? Skin { get; private set; }

    public void RefreshNull() => (Kind, Skin, IsLock, Node["Icon"].Active) = (Empty, null, false, false);

    public void RefreshIcon(int kind, FlowerSkin skin)
    {
        Node.Get<Image>("Icon").Picture = skin.Picture;
        (Kind, Skin, Node["Icon"].Active) = (kind, skin, true);
    }
}
