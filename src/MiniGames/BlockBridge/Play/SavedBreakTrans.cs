namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>One half of the broken plank, and the pose to put it back in for the next level.</summary>
sealed record SavedBreakTrans(Node breakTrans, Vector3 initLocalPos, Vector3 initLocalRot, Vector3 initLocalScale)
{
    public static SavedBreakTrans Of(Node piece) => new(piece, piece.LocalPosition, piece.LocalEuler, piece.Scale);

    public void Restore()
    {
        breakTrans.LocalPosition = initLocalPos;
        breakTrans.LocalEuler = initLocalRot;
        breakTrans.Scale = initLocalScale;
    }
}
