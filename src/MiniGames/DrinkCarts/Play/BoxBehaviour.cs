namespace Tambor.YLPXC;

/// <summary>
/// An order's packing box, from the pool: its band, flaps and packs take the order's colour, its three places take the cans of
/// three carts, and its flaps close when it is full.
/// </summary>
public sealed class BoxBehaviour : Component
{
    public static readonly Vector3 OriginalScale = new(1.15f);

    /// <summary>The cans of a cart are six to a place, and shrink to fit three places.</summary>
    public const int CansPerCart = 6;

    const float AnchorScale = 0.5f;

    static readonly Vector3 OpenLeft = new(-110, 0, 0), OpenRight = new(110, 180, 0);
    static readonly Vector3 ClosedLeft = Vector3.Zero, ClosedRight = new(0, 180, 0);

    /// <summary>The empty box, painted when it is given an order.</summary>
    public static Node Build()
    {
        var places = Enumerable.Range(0, OrderBook.BoxRoom).Select(i => (i - 1) * 0.82f).ToArray();
        return new Node("Box",
        [
            new BoxBehaviour(),
            new MeshView(CartArt.Carton),
            new Node("Shadow", new BlobShadow(new(2.8f, 1.7f), 0.3f)),
            new Node("FlapL", new MeshView(CartArt.Flap)).At(0, CartArt.BoxHeight, CartArt.BoxDepth / 2),
            new Node("FlapR", new MeshView(CartArt.Flap)).At(0, CartArt.BoxHeight, -CartArt.BoxDepth / 2),
            .. places.SelectMany((x, place) => CartArt.CanPlaces.Select((can, i) =>
                new Node($"Bottle{place * CansPerCart + i}").At(x + can.Z * AnchorScale, CartArt.BoxHeight - 0.5f, can.X * AnchorScale)
                    .Scaled(AnchorScale))),
            .. places.Select((x, i) => new Node($"Pack{i}", new MeshView(CartArt.Pack)).At(x, CartArt.BoxHeight - 0.55f, 0).Hidden()),
        ]);
    }

    public void Init(ColorEnum colour)
    {
        var paint = CartArt.Of(colour);
        Node.Get<MeshView>().Color = paint;
        Node["FlapL"].Get<MeshView>().Color = paint;
        Node["FlapR"].Get<MeshView>().Color = paint;
        for (var i = 0; i < OrderBook.BoxRoom; i++)
        {
            Node[$"Pack{i}"].Get<MeshView>().Color = paint;
            Node[$"Pack{i}"].Active = false;
        }

        Node["FlapL"].LocalRotation = Quaternion.Euler(OpenLeft);
        Node["FlapR"].LocalRotation = Quaternion.Euler(OpenRight);
    }

    /// <summary>Where the six cans of the cart in place <paramref name="place"/> land, in order.</summary>
    public IReadOnlyList<Node> BottlePositions(int place) =>
        [.. Enumerable.Range(place * CansPerCart, CansPerCart).Select(i => Node[$"Bottle{i}"])];

    /// <summary>The cans of the cart in place <paramref name="place"/> are packed.</summary>
    public void ShowPack(int place) => Node[$"Pack{place}"].Active = true;

    public void CoverBox(float seconds)
    {
        Node["FlapL"].RotateLocalTo(ClosedLeft, seconds);
        Node["FlapR"].RotateLocalTo(ClosedRight, seconds);
    }

    /// <summary>The cans that carts left in the box go, and nothing of the box moves on.</summary>
    public void Clear()
    {
        for (var i = 0; i < OrderBook.BoxRoom * CansPerCart; i++) Node[$"Bottle{i}"].DestroyChildren();
        foreach (var part in new[] { Node, Node["FlapL"], Node["FlapR"] }) part.KillTweens();
    }
}
