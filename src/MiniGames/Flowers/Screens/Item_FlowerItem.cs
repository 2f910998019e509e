namespace Tambor.MiniGame_FlowerClear;

/// <summary>One slot of the column as it shows: where its slot of the column's rules stands, and the flower in it.</summary>
sealed class Item_FlowerItem : Component
{
    public const float Side = FlowerColumn.SlotSide, IconSize = 102;

    public static readonly Template Template = new("Slot", () => Ui.Image("", FlowerArt.Slot, Side).Pin(Anchor.Top)
        .With(new Item_FlowerItem(), Ui.Image("Icon", null, IconSize).With(new PopIn())));

    public ColumnSlot Slot { get; private set; } = new();

    /// <summary>A flower is in it or on its way to it.</summary>
    public bool IsLock => Slot.IsLock;

    public int t_Type => Slot.t_Type;

    /// <summary>The look of the flower it shows, if any.</summary>
    public FlowerSkin? Skin { get; private set; }

    /// <summary>Shows a slot that has just joined the column, empty.</summary>
    public void Init(ColumnSlot slot)
    {
        Slot = slot;
        RefreshNull();
        Place();
    }

    public void Place() => Node.Rect.Position = Node.Rect.Position with { Y = Slot.Y };

    public void RefreshNull() => (Skin, Node["Icon"].Active) = (null, false);

    public void RefreshIcon(FlowerSkin skin)
    {
        Node.Get<Image>("Icon").Picture = skin.Picture;
        (Skin, Node["Icon"].Active) = (skin, true);
    }
}
