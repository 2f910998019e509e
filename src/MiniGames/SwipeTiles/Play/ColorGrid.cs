namespace Tambor.MoveEliminate;

/// <summary>One tile of the mosaic, as it is seen. Hundreds slide at once, so each moves itself, without a tween.</summary>
sealed class ColorGrid(TileSparks sparks) : Component
{
    /// <summary>The distance between the centres of two cells.</summary>
    public const float Offset = 1.12f;

    const float SecondsPerCell = 0.02f;

    int color;

    /// <summary>The cell that it stands on, or slides to.</summary>
    public (int X, int Y) pos { get; private set; }
    Vector3 orgPos, targetPos;
    float time, totalTime;
    bool isMoving, leaves;

    public static Node Build(GridInfo tile, TileSparks sparks)
    {
        var node = new Node("Tile", new Sprite(SwipeArt.Tile(1), Offset) { Order = SwipeScene.TileOrder }, new ColorGrid(sparks));
        node.Get<ColorGrid>().InitColor(tile.Color, tile.X, tile.Y);
        return node;
    }

    /// <summary>Takes a colour of the frame's four and stands on its cell; any other colour hides the tile, which still holds its cell.</summary>
    public void InitColor(int color, int x, int y)
    {
        if (color is < 1 or > 4)
        {
            Node.Active = false;
            return;
        }

        (this.color, pos) = (color, (x, y));
        Node.Get<Sprite>().Picture = SwipeArt.Tile(color);
        Node.LocalPosition = PlaceOf(pos);
    }

    /// <summary>Shows its colour and stands on its cell again. Nothing calls it.</summary>
    public void InitPos()
    {
        Node.Get<Sprite>().Picture = SwipeArt.Tile(color);
        Node.LocalPosition = PlaceOf(pos);
    }

    public void MoveTo(TileMove move)
    {
        (orgPos, targetPos, pos) = (Node.LocalPosition, PlaceOf(move.To), move.To);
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
