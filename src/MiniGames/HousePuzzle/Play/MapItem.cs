using Tambor.Art;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>
/// A jigsaw piece. Its trigger zone, its cell less its snapping distance all round, keeps the pieces that it lies over; what
/// a drop does, and so the colour of its shadow, is the house's board's to say.
/// </summary>
sealed class MapItem(int index, PieceSpot spot, Picture picture, Color tint) : Component, IPlaneDragHandler, ITriggerHandler2D
{
    /// <summary>Drawing orders: the ghost of a hint lies under the pieces, and the held piece over the rest.</summary>
    public const int ViewOrder = 5, HeldOrder = 6, ShadowOrder = 4, HeldShadowOrder = 5;

    const float HeldScale = 0.9f;

    /// <summary>The sparkle of a piece that falls into place, in world units.</summary>
    const float SparkleScale = 0.9f;

    static readonly Vector3 HeldOffset = new(0.05f, -0.05f, 0);
    static readonly Color Blocked = new(1, 0, 0, 1), Free = new(0, 1, 0, 1);

    readonly List<EntityLayer> triggerEntities = [];

    /// <summary>In its place, as the house's board has it.</summary>
    public bool isCorrect => Board.IsPlaced(index);

    /// <summary>Its number among the house's pieces, row by row from the bottom left.</summary>
    public int Index => index;

    public Picture sprite => picture;

    public Vector3 initPos => spot.InitPos;

    public Vector3 correctPos => spot.CorrectPos;

    public float disLen => spot.DisLen;

    public Color color => tint;

    public PieceSpot Spot => spot;

    /// <summary>Where it was picked up, to go back to.</summary>
    public Vector3 lastPos { get; private set; }

    public Map map => Node.Parent!.Get<Map>();

    public IReadOnlyList<EntityLayer> TriggerEntities => triggerEntities;

    /// <summary>From its place, in the level's frame.</summary>
    public float Distance => Vector3.Distance(Node.LocalPosition, correctPos);

    Sprite view => Node.Get<Sprite>("view");

    Sprite shadow => Node.Get<Sprite>("shadow");

    HouseBoard Board => map.Board;

    public static Node Build(int index, PieceSpot spot, HousePictures pictures, Color tint) => new Node($"Piece{index}",
            new MapItem(index, spot, pictures.Pieces[index], tint), new Body2D(BodyKind.Kinematic),
            new BoxCollider2D(spot.Zone) { IsTrigger = true }, new EntityLayer(e_EntityLayer.Grid),
            new Node("view", new Sprite(pictures.Pieces[index], pictures.Sizes[index]) { Order = ViewOrder }).Scaled(spot.TrayScale),
            new Node("shadow", new Sprite(pictures.Pieces[index], pictures.Sizes[index]) { Order = ShadowOrder }).Hidden())
        .At(spot.InitPos);

    DragRule? IPlaneDragHandler.PlaneFor(WorldPress press) => ClickMgr.Instance.CanPick ? DragRule.Flat(Node.Position) : null;

    void IPlaneDragHandler.OnDragBegin(WorldPress press, PlaneDrag drag) => ClickMgr.Instance.PickUp(this, drag.Point);

    void IPlaneDragHandler.OnDrag(WorldPress press, PlaneDrag drag) => ClickMgr.Instance.Move(this, drag.Point);

    void IPlaneDragHandler.OnDragEnd(WorldPress press, PlaneDrag drag) => ClickMgr.Instance.Drop(this);

    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Find<EntityLayer>() is { } marker && !triggerEntities.Contains(marker)) triggerEntities.Add(marker);
    }

    void ITriggerHandler2D.OnTriggerExit2D(Collider2D other)
    {
        if (other.Node.Find<EntityLayer>() is { } marker) triggerEntities.Remove(marker);
    }

    /// <summary>Gives the piece and its shadow the piece's picture, as when it is laid out. Nothing calls it in play.</summary>
    public void RefreshSpriteRenderer() => (view.Picture, shadow.Picture) = (sprite, sprite);

    /// <summary>Picked up: lifted over the others, with its shadow showing where it would go.</summary>
    public void OnMouseClick()
    {
        lastPos = Node.LocalPosition;
        (view.Order, view.Color) = (HeldOrder, color);
        view.Node.Scaled(HeldScale).LocalPosition = HeldOffset;
        (shadow.Node.Active, shadow.Order) = (true, HeldShadowOrder);
        RefreshShadow();
        HouseSounds.Play(HouseSounds.Down);
    }

    public void RefreshShadow() => shadow.Color = Board.Outcome(index, Node.LocalPosition) == DropKind.Rejected ? Blocked : Free;

    /// <summary>Dropped: into its place, beside the house, or back where it came from.</summary>
    public void CheckDownMap()
    {
        (view.Order, view.Color) = (ViewOrder, Color.White);
        view.Node.LocalPosition = Vector3.Zero;
        (shadow.Node.Active, shadow.Order) = (false, ShadowOrder);
        switch (Board.Drop(index, Node.LocalPosition))
        {
            case DropKind.Placed:
                Node.LocalPosition = correctPos;
                map.CheckMapOver();
                HouseSounds.Play(HouseSounds.Down);
                Effects.Play(Effects.Sparkle, Node.Parent!, Node.LocalPosition, scale: SparkleScale);
                break;
            case DropKind.Free:
                HouseSounds.Play(HouseSounds.Down);
                break;
            default:
                ClickDownError();
                break;
        }

        Lie();
    }

    /// <summary>Full size in its place or out of the tray; small in the tray, where the pieces lie close together.</summary>
    void Lie() => view.Node.Scaled(!isCorrect && HouseLayout.Tray.Contains(Node.LocalPosition.XY) ? spot.TrayScale : 1);

    void ClickDownError()
    {
        Node.LocalPosition = Board.At(index);
        if (isCorrect) map.CheckMapOver();
        HouseSounds.Play(HouseSounds.Error);
    }
}
