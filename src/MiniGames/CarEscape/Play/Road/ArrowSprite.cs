namespace Tambor.DOZI;

/// <summary>Shows a car's move on its roof. The picture is chosen when the car is built, and not again while it plays.</summary>
public sealed class ArrowSprite(ArrowSpriteData? data) : Component
{
    public Sprite? spriteRenderer { get; private set; }

    public CarMove? carMove { get; private set; }

    public CarMove.MoveDir moveDir { get; private set; }

    /// <summary>Finds its sprite, on the arrow or under it, and its car, and shows that car's move.</summary>
    public ArrowSprite Attach(Node arrow, CarMove car)
    {
        spriteRenderer = arrow.FindBelow<Sprite>();
        carMove = car;
        moveDir = car.currentMoveDir;
        UpdateSprite(moveDir);
        return this;
    }

    /// <summary>Mirrors the picture for the left-hand moves, whatever it showed before; without the pictures nothing changes.</summary>
    public void UpdateSprite(CarMove.MoveDir moveDirection)
    {
        if (data is null || spriteRenderer is not { } sprite) return;
        var scale = sprite.Node.Scale;
        var left = moveDirection is CarMove.MoveDir.TurnLeft or CarMove.MoveDir.AroundLeft;
        sprite.Node.Scale = scale with { X = left ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
        sprite.Picture = data.GetSpriteByType(moveDirection);
    }

    public void ChangeSpriteRenderer(Picture sprite) => spriteRenderer?.Picture = sprite;
}
