namespace Tambor.MiniGame_FlowerClear;

/// <summary>A flower in the heap.</summary>
sealed class Item : Component
{
    const float Radius = 0.55f;
    const float GreatestDrift = 2;

    public static readonly Layer Grid = new(8);

    // The petals reach past the collider, so that the heap looks lush rather than like a pile of balls.
    public static readonly Template Template = new("Flower", () => new Node("",
        new Item(), new Sprite(null, new Vector2(Radius * 2.4f)),
        new Body2D { AngularDamping = 3, GravityScale = 2 },
        new CircleCollider2D(Radius) { Friction = 0.2f, Bounce = 0.1f }).OnLayer(Grid));

    public int t_Type { get; private set; }

    public void Init(int kind, FlowerSkin skin)
    {
        t_Type = kind;
        var sprite = Node.Get<Sprite>();
        (sprite.Picture, sprite.Order) = (skin.Picture, kind);
        Node.Get<Body2D>().Velocity += Vector2.UnitX * Rng.Range(-GreatestDrift, GreatestDrift);
    }
}
