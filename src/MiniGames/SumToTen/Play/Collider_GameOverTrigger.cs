namespace Tambor.TileNumberAdditionScene;

/// <summary>The zone along the top of the play area: a tile that reaches it loses the game.</summary>
sealed class Collider_GameOverTrigger : Component, ITriggerHandler2D
{
    /// <summary>Deep enough that no tile can pass it between two steps.</summary>
    const float Depth = 4;

    public static Node Build() => new Node("GameOverTrigger", new Collider_GameOverTrigger(),
            new BoxCollider2D(new Vector2(2 * WallShape.LineRight + 2 * WallShape.TileSize, Depth)) { IsTrigger = true })
        .At(0, WallShape.TriggerBottom + Depth / 2, WallShape.LineDepth);

    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Find<GridComponent>() is { IsMatched: false }) LevelMgr.Instance.GameFail();
    }
}
