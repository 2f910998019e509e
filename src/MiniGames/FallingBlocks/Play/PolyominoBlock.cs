using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>One block of a piece on the screen: a cell of the field, one unit a side, rows going down.</summary>
public sealed class PolyominoBlock : PoolingObject
{
    public override string objectName => "PolyominoBlock";

    /// <summary>Its column, and its row from the top.</summary>
    public GridPos position { get; private set; }

    public Sprite Sprite => Node.Get<Sprite>();

    public void MoveTo(int x, int y)
    {
        position = new GridPos(x, y);
        Node.LocalPosition = new Vector3(x, -y, 0);
    }

    /// <summary>A lit block in the colour, or the plain one for white; the alpha is the sprite's, so that it can fade.</summary>
    public void SetColor(Color c)
    {
        var opaque = c.WithAlpha(1);
        Sprite.Picture = opaque == Color.White ? FallingArt.Ghost : FallingArt.Block(opaque);
        Sprite.Color = Color.White.WithAlpha(c.A);
    }
}
