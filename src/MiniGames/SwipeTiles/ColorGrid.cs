namespace Tambor.MoveEliminate;

/// <summary>One tile of the mosaic, as it is seen. Hundreds slide at once, so each moves itself, without a tween.</summary>
sealed class ColorGrid(int color, TileSparks sparks) : Component
{
    /// <summary>The distance between the centres of two cells.</summary>
    public const float Offset = 1.12f;

    const float SecondsPerCell = 0.02f;

    Vector3 orgPos, targetPos;
    float time, totalTime;
    bool isMoving, leaves;

    public static Node Build(GridInfo tile, TileSparks sparks) => new Node("Tile",
        new Sprite(SwipeArt.Tile(tile.Color), Offset) { Order = SwipeScene.TileOrder },
        new ColorGrid(tile.Color, sparks)).At(PlaceOf((tile.X, tile.Y)));

    public void MoveTo(TileMove move)
    {
        (orgPos, targetPos) = (Node.LocalPosition, PlaceOf(move.To));
        (time, totalTime) = (0, move.Cells * SecondsPerCell);
        (isMoving, leaves) = (true, move.Leaves);
    }

    protected override void OnFrame()
    {
        if (!isMoving) return;
        time += Time.Delta;
        isMoving = time < totalTime;
        Node.LocalPosition = isMoving ? Vector3.Lerp(orgPos, targetPos, time / totalTime) : targetPos;
        if (!isMoving && leaves) Disappear();
    }

    static Vector3 PlaceOf((int X, int Y) cell) => new(cell.X * Offset, cell.Y * Offset, 0);

    void Disappear()
    {
        Node.Active = false;
        sparks.Play(Node.Position, SwipeArt.ColorOf(color));
        MiniAudioManager.Instance.PlayOneShot(SwipeSounds.Pop);
    }
}
