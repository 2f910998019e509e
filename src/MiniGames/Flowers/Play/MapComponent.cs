using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>The heap of flowers. Each one that is taken is replaced at once, so it never runs out.</summary>
sealed class MapComponent(IReadOnlyList<Vector2> spawnPoints) : Component
{
    /// <summary>Groups of three flowers made as a level starts.</summary>
    public const int initCreateGroupCount = 22;

    public const int InitCount = 3 * initCreateGroupCount;

    const float FillInterval = 0.02f;

    readonly List<Item> flowers = [];
    IReadOnlyList<FlowerSkin> skins = [];

    /// <summary>How many flowers the heap has made, which chooses the next kind. It runs on from level to level.</summary>
    int made;

    public IReadOnlyList<Item> Flowers => flowers;

    /// <summary>How many flowers the heap has made so far; each one taken is replaced at once.</summary>
    public int Made => made;

    // The heap fills in the first seconds of play, the solver being made as the scene's walls join it.
    protected override void OnCreate() => Physics2D.Expect(InitCount);

    public async Routine Init(IReadOnlyList<FlowerSkin> flowerSkin)
    {
        skins = flowerSkin;

        // Made ahead, so that the heap grows in play without making any; from then on the picked replace themselves.
        var pools = KitPoolMgr.Instance;
        if (pools.IsNullOrEmpty(Item.Template.Name)) pools.CreatPool(Item.Template.Name, InitCount, Item.Template);
        for (var i = 0; i < InitCount; i++)
        {
            await Wait(FillInterval);
            CreateItem();
        }
    }

    public void Remove(Item flower)
    {
        flowers.Remove(flower);
        KitPoolMgr.Instance.PushObj(flower.Node);
        CreateItem();
    }

    public void Dispose()
    {
        foreach (var flower in flowers) KitPoolMgr.Instance.PushObj(flower.Node);
        flowers.Clear();
    }

    void CreateItem()
    {
        var flower = KitPoolMgr.Instance.GetObj(Item.Template, Node).At(Rng.Shared.Pick(spawnPoints)).Get<Item>();
        var kind = FlowerHeap.KindOf(made++, skins.Count);
        flower.Init(kind, skins[kind]);
        flowers.Add(flower);
    }
}
