using Tambor.Art;
using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>The ever rising slots: the top one leaves with whatever it holds, and an empty one joins below.</summary>
sealed class SlotColumn : Component
{
    /// <summary>As many as fit, with room for one rising, between the awning and the planter.</summary>
    public const int CreateCount = 10;

    public const float Pitch = Item_FlowerItem.Side + 12;

    /// <summary>Where the top slot leaves, down from the top of the screen: clear below the awning, so that it is seen to go.</summary>
    public const float Top = 470;
    public const float MoveSpeed = 44;

    const int Triple = 3;

    /// <summary>A flower that leaves with the top slot is tossed this far out to the side, with a puff, so that its loss is seen.</summary>
    static readonly Vector3 Toss = new(-260, 160, 0);

    readonly List<Item_FlowerItem> items = [];

    /// <summary>The slot that took the last flower.</summary>
    Item_FlowerItem? pointer;

    /// <summary>Top first.</summary>
    public IReadOnlyList<Item_FlowerItem> Items => items;

    public void InitCreateItems()
    {
        pointer = null;
        for (var i = 0; i < CreateCount; i++) CreateItem();
    }

    public void ClearItems()
    {
        foreach (var slot in items) KitPoolMgr.Instance.PushObj(slot.Node);
        items.Clear();
    }

    /// <summary>Locks and gives the first free slot below the last one used; failing a last one, only the middle.</summary>
    public Item_FlowerItem? GetItem()
    {
        var (first, end) = pointer is null
            ? (items.Count / 2, Math.Min(items.Count, items.Count / 2 + 1))
            : (items.IndexOf(pointer) + 1, items.Count);
        for (var i = first; i < end; i++)
        {
            if (items[i].IsLock) continue;
            items[i].IsLock = true;
            return pointer = items[i];
        }

        return null;
    }

    /// <summary>Empties and gives a newly filled slot and the two above it, if alike. The top slot never counts.</summary>
    public Item_FlowerItem[]? TriggerUIItem(Item_FlowerItem filled)
    {
        var index = items.IndexOf(filled);
        if (index < Triple) return null;
        if (items[index - 1].Kind != filled.Kind || items[index - 2].Kind != filled.Kind) return null;
        Item_FlowerItem[] run = [filled, items[index - 1], items[index - 2]];
        foreach (var slot in run) slot.RefreshNull();
        pointer = index > Triple && items[index - Triple].IsLock ? items[index - Triple] : null;
        return run;
    }

    /// <summary>Shudders, to show that there is no slot to be had.</summary>
    public void Refuse()
    {
        if (!Node.IsTweening) Node.Punch(Vector3.UnitX * 14, 0.3f, swings: 5);
    }

    protected override void OnFrame()
    {
        foreach (var slot in items) slot.Node.Rect.Position += Vector2.UnitY * (MoveSpeed * Time.Delta);
        if (items is not [{ Node.Rect.Position.Y: >= 0 } top, ..]) return;
        if (pointer == top) pointer = null;
        if (top.Skin is { } skin) Lose(skin, top.Node.Position);
        items.RemoveAt(0);
        KitPoolMgr.Instance.PushObj(top.Node);
        CreateItem();
    }

    void Lose(FlowerSkin skin, Vector3 at)
    {
        Item_FlowerItemElement.Fly(skin, at, at + Toss, Node.Parent!, withTrail: true);
        Effects.Play(FlowerArt.Burst, Node.Parent!, at, scale: 60, skin.Petals);
    }

    void CreateItem()
    {
        var lastY = items is [.., var last] ? last.Node.Rect.Position.Y : 0;
        items.Add(KitPoolMgr.Instance.GetObj(Item_FlowerItem.Template, Node).At(0, lastY - Pitch).Get<Item_FlowerItem>());
        items[^1].RefreshNull();
    }
}
