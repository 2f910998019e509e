namespace Tambor.TileNumberAdditionScene;

/// <summary>
/// A numbered tile of the wall. Its own picture is its cover, drawn exactly while it is covered; the child "Num" shows its
/// number. The wall carries it, and it drops into the place of a tile that goes from under it.
/// </summary>
sealed class GridComponent : Component, IClick
{
    /// <summary>Drawing orders: the number over the tile's shadow, the cover over both, and a gliding number over every tile.</summary>
    public const int NumOrder = 2, CoverOrder = 3, GlidingOrder = 4;

    /// <summary>A number that is uncovered pops out a little.</summary>
    const float OpenPunch = 0.2f, OpenSeconds = 0.3f;

    bool hideNum;

    /// <summary>The sequence number of the line that it came with.</summary>
    public int col { get; set; }

    /// <summary>Its place in that line, 0 at the left.</summary>
    public int row { get; set; }

    public int num { get; set; }

    public bool HideNum
    {
        get => hideNum;
        set
        {
            var opens = hideNum && !value;
            hideNum = value;
            GridComponentSystem.OnHideNum(this, value);
            if (opens && IsLive) numRenderer.Node.PunchScale(OpenPunch, OpenSeconds);
        }
    }

    public Sprite renderer { get; set; } = null!;

    public Sprite numRenderer { get; set; } = null!;

    public Body2D rig2D { get; set; } = null!;

    /// <summary>It has made ten and is on its way out: no finger, ray or trigger may find it any more.</summary>
    public bool IsMatched { get; set; }

    /// <summary>Its speed of fall, in units a second, while it drops into a gap.</summary>
    public float FallSpeed { get; set; }

    /// <summary>Older lines drop into gaps; the newest is the floor that the rest stand on.</summary>
    public bool Falls { get; set; }

    public bool MouseTriggerEnter() => !hideNum && !IsMatched;

    /// <summary>The tile as it is built for the pool: cover, number and body.</summary>
    public static Node Build() => new("Grid",
        new Sprite(SumArt.Cover, Vector2.One) { Order = CoverOrder },
        new Body2D(BodyKind.Kinematic),
        new BoxCollider2D(new Vector2(WallShape.ColliderShare)),
        new Node("Num", new Sprite(null, Vector2.One) { Order = NumOrder }));
}
