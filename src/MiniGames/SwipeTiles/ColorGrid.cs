using Tambor.Art;

namespace Tambor.MoveEliminate;

/// <summary>One tile of the mosaic, as it is seen.</summary>
sealed class ColorGrid(int color) : Component
{
    /// <summary>The distance between the centres of two cells.</summary>
    public const float Offset = 1.12f;

    const float SecondsPerCell = 0.02f;
    const float SparkSize = 2.2f;
    const float SparkChance = 0.3f;

    public static Node Build(GridInfo tile) =>
        new Node("Tile", new Sprite(SwipeArt.Tile(tile.Color), Offset) { Order = SwipeScene.TileOrder }, new ColorGrid(tile.Color))
            .At(PlaceOf((tile.X, tile.Y)));

    public void MoveTo(TileMove move)
    {
        Node.KillTweens();
        var slide = Node.MoveLocalTo(PlaceOf(move.To), move.Cells * SecondsPerCell).Linear();
        if (move.Leaves) slide.OnComplete(Disappear);
    }

    static Vector3 PlaceOf((int X, int Y) cell) => new(cell.X * Offset, cell.Y * Offset, 0);

    void Disappear()
    {
        Node.Active = false;
        MiniAudioManager.Instance.PlayOneShot(SwipeSounds.Pop);
        if (!Rng.Cosmetic.Chance(SparkChance)) return;
        Effects.Play(SwipeArt.Sparks, Node.Parent!, Node.Position, SparkSize, SwipeArt.ColorOf(color))
            .Get<Particles>().Order = SwipeScene.SparkOrder;
    }
}
