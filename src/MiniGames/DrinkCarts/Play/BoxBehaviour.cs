namespace Tambor.YLPXC;

/// <summary>
/// An order's packing box, from the pool: its band and packs take the order's colour, its three places take the cans of
/// three carts, and its flaps close when it is full.
/// </summary>
public sealed class BoxBehaviour : Component
{
    public static readonly Vector3 OriginalScale = new(1.15f);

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
            .. places.Select((x, i) => new Node($"Place{i}").At(x, CartArt.BoxHeight - 0.5f, 0)),
            .. places.Select((x, i) => new Node($"Pack{i}", new MeshView(CartArt.Pack)).At(x, CartArt.BoxHeight - 0.55f, 0).Hidden()),
        ]);
    }

    public void Init(ColorEnum colour)
    {
        var paint = CartArt.Of(colour);
        Node.Get<MeshView>().Color = paint;
        for (var i = 0; i < OrderBook.BoxRoom; i++)
        {
            Node[$"Pack{i}"].Get<MeshView>().Color = paint;
            Node[$"Pack{i}"].Active = false;
        }

        Node["FlapL"].LocalRotation = Quaternion.Euler(OpenLeft);
        Node["FlapR"].LocalRotation = Quaternion.Euler(OpenRight);
    }

    /// <summary>The cans of the cart in place <paramref name="place"/> are packed.</summary>
    public void ShowPack(int place) => Node[$"Pack{place}"].Active = true;

    public void CoverBox(float seconds)
    {
        Node["FlapL"].RotateLocalTo(ClosedLeft, seconds);
        Node["FlapR"].RotateLocalTo(ClosedRight, seconds);
    }

    /// <summary>Cans left in the box go, and nothing of the box moves on.</summary>
    public void Clear()
    {
        for (var i = 0; i < OrderBook.BoxRoom; i++) Node[$"Place{i}"].DestroyChildren();
        foreach (var part in new[] { Node, Node["FlapL"], Node["FlapR"] }) part.KillTweens();
    }
}
