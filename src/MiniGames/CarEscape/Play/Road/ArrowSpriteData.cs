namespace Tambor.DOZI;

/// <summary>The pictures of the cars' arrows by move; a left-hand move is looked up as its right-hand twin.</summary>
public sealed class ArrowSpriteData
{
    /// <summary>One move's picture.</summary>
    public readonly record struct SpriteType(CarMove.MoveDir moveDirection, Picture sprite);

    public List<SpriteType> arrows { get; init; } = [];

    public Picture? GetSpriteByType(CarMove.MoveDir moveDir)
    {
        var looked = moveDir switch
        {
            CarMove.MoveDir.TurnLeft => CarMove.MoveDir.TurnRight,
            CarMove.MoveDir.AroundLeft => CarMove.MoveDir.AroundRight,
            _ => moveDir,
        };

        return arrows.FirstOrDefault(arrow => arrow.moveDirection == looked).sprite;
    }
}
