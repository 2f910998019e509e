using Tambor.Kit;

namespace Tambor.MiniGame_FindBear;

/// <summary>Hides a level's bears in the search area: none overlaps another, two are tiny, five middling and the rest large.</summary>
sealed class CreateMgr(UI_GamePanel panel) : SceneSingleton<CreateMgr>
{
    public const float MinSize = 0.04f, MaxSize = 0.8f;

    /// <summary>The largest bears are drawn between <see cref="MaxSize"/> and this.</summary>
    public const float LargeSize = 0.9f;

    const float Margin = 0.02f;
    const int TinyBears = 2, MiddlingBears = 5;

    /// <summary>In an area too crowded for another marker, the last draw stands.</summary>
    const int MostDraws = 200;

    /// <summary>Places <paramref name="createCount"/> bears from the pool, each unfound and unhinted, and hands them over.</summary>
    public void Init(int createCount, out List<Item_Bear> items) => Init(Deal(createCount), out items);

    /// <summary>Where <paramref name="createCount"/> bears hide in the search area, and how large each is drawn.</summary>
    public List<BearState> Deal(int createCount) => Scatter(createCount, RangeSize, Item_Bear.MarkerSize, Rng.Shared);

    /// <summary>The size of the part of the picture in which bears hide, <c>restrictRange</c>.</summary>
    public Vector2 RangeSize => panel.RestrictRange.Rect.Size;

    /// <summary>Places the bears as dealt, from the pool, each unfound and unhinted, and hands them over.</summary>
    public void Init(IReadOnlyList<BearState> bears, out List<Item_Bear> items)
    {
        var range = panel.RestrictRange;
        var template = BearArt.GetPrefab(E_Prefab.UIItem_Bear)!;
        items = [];
        foreach (var bear in bears)
        {
            items.Add(KitPoolMgr.Instance.GetObj(template, range).At(bear.Position).Get<Item_Bear>());
            items[^1].Refresh(bear.Scale);
        }
    }

    public static List<BearState> Scatter(int count, Vector2 area, Vector2 marker, Dice dice)
    {
        var reach = area * (0.5f - Margin) - marker;
        var placed = new List<BearState>();
        while (placed.Count < count) placed.Add(CreateRandomBear(placed, reach, marker, dice));
        return placed;
    }

    /// <summary>One more bear, at a free spot drawn within <paramref name="reach"/> of the middle, sized by how many came before.</summary>
    static BearState CreateRandomBear(List<BearState> placed, Vector2 reach, Vector2 marker, Dice dice)
    {
        for (var draws = 1; ; draws++)
        {
            var spot = new Vector2(dice.Range(-reach.X, reach.X), dice.Range(-reach.Y, reach.Y));
            var isTaken = placed.Exists(other => Area.Around(other.Position, marker).Overlaps(Area.Around(spot, marker)));
            if (!isTaken || draws == MostDraws) return new BearState(spot, SizeOf(placed.Count, dice));
        }
    }

    static float SizeOf(int index, Dice dice) => index switch
    {
        < TinyBears => MinSize,
        < TinyBears + MiddlingBears => dice.Range(0.45f, 0.8f),
        _ => dice.Range(MaxSize, LargeSize),
    };
}
