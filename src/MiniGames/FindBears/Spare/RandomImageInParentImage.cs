namespace Tambor.MiniGame_FindBear;

/// <summary>
/// A layout test of the bears' placement, which nothing starts: ten copies of a small picture scattered over a big one, each
/// sized by the rule below; since nothing fills <see cref="bearRects"/>, every copy is drawn at <see cref="minSize"/>.
/// </summary>
sealed class RandomImageInParentImage(Node bigImage, Template smallImagePrefab) : Component
{
    const int Copies = 10;

    /// <summary>The big picture's area.</summary>
    public Vector2 bigRect { get; private set; }

    public Node BigImage => bigImage;

    public Template SmallImagePrefab => smallImagePrefab;

    public Vector2 minDis { get; private set; }

    public Vector2 maxDis { get; private set; }

    public Vector2 offectDis { get; private set; }

    public float minSize { get; init; } = CreateMgr.MinSize;

    public float norSize { get; init; } = 0.2f;

    public float maxSize { get; init; } = CreateMgr.MaxSize;

    /// <summary>The copies' sizes so far; nothing fills it.</summary>
    public List<BearState> bearRects { get; } = [];

    protected override void OnCreate()
    {
        bigRect = bigImage.Rect.Size;
        (minDis, maxDis, offectDis) = (bigRect * 0.02f, bigRect * 0.98f, bigRect * 0.5f);
    }

    /// <summary>Ten copies at points of the big picture drawn at random, from its middle.</summary>
    public void Create()
    {
        for (var i = 0; i < Copies; i++)
        {
            var at = new Vector2(Rng.Range(minDis.X, maxDis.X), Rng.Range(minDis.Y, maxDis.Y)) - offectDis;
            smallImagePrefab.Spawn(bigImage).At(at).Scaled(SizeOf());
        }
    }

    /// <summary>At most one tiny entry so far gives the least size, exactly one entry gives 1, and more a middling size.</summary>
    float SizeOf() => bearRects.Count(rect => rect.Scale <= 0.05f) <= 1 ? minSize : bearRects.Count == 1 ? 1 : Rng.Range(norSize, maxSize);
}
