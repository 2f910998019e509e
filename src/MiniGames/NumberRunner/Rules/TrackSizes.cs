namespace Tambor.SZPK;

/// <summary>The measures of the track and its pieces, which the scene builds to and the lane search reckons with.</summary>
public static class TrackSizes
{
    /// <summary>Forward, units a second.</summary>
    public const float ForwordSpeed = 2;

    /// <summary>Half the road's width; the runner keeps within <see cref="Steering.Left"/> and <see cref="Steering.Right"/>.</summary>
    public const float RoadHalfWidth = 2.7f;

    /// <summary>How high a pad throws the runner, and how long it takes to get there.</summary>
    public const float JumpHeight = 3, JumpSeconds = 1;

    /// <summary>Along the track, a jump covers this much.</summary>
    public const float JumpLength = 2 * JumpSeconds * ForwordSpeed;

    /// <summary>A saw's box: a blade's width across the road, thin along it.</summary>
    public static readonly Vector3 Gear = new(1, 0.95f, 0.4f);

    /// <summary>A jump pad's box.</summary>
    public static readonly Vector3 Pad = new(1.4f, 0.3f, 1.2f);

    /// <summary>A wall's thickness and height.</summary>
    public const float WallWidth = 0.16f, WallHeight = 0.85f;

    /// <summary>The runner's height above the track, <paramref name="seconds"/> after a pad threw it.</summary>
    public static float JumpAt(float seconds)
    {
        var share = seconds / JumpSeconds;
        if (share <= 0 || share >= 2) return 0;
        return JumpHeight * Ease.OutQuad.At(share <= 1 ? share : 2 - share);
    }

    /// <summary>The box of a piece that the runner can touch: half its width and depth, and its height.</summary>
    public static (float HalfWidth, float HalfDepth, float Height) BoxOf(TrackPiece piece)
    {
        switch (piece.Kind)
        {
            case PieceKind.Num:
                var scale = Digits.ScaleOf(Digits.CountOf(piece.Value));
                return (Digits.HalfWidthOf(piece.Value), scale * Digits.Depth / 2, scale * Digits.Height);
            case PieceKind.Gear:
                return (Gear.X / 2, Gear.Z / 2, Gear.Y);
            case PieceKind.JumpPos:
                return (Pad.X / 2, Pad.Z / 2, Pad.Y);
            default:
                return (RoadHalfWidth, 0.1f, 1);
        }
    }
}
