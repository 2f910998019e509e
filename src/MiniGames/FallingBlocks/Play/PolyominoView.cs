using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>
/// One piece on the screen, drawn with pooled blocks; or, in white and faint, the shadow of where the falling piece will
/// land. When a row goes, its blocks there fade and those above come down.
/// </summary>
public sealed class PolyominoView : PoolingObject
{
    /// <summary>The landing shadow is white at this alpha.</summary>
    public const float ShadowAlpha = 0.2f;

    const float FadeSeconds = 1;
    const float SettleSeconds = 0.2f;

    public override string objectName => "PolyominoView";

    /// <summary>Returned to its pool once it has lost its last block; cleared when it is taken again.</summary>
    public bool destroyed { get; set; }

    public Polyomino? currentPolyomino { get; private set; }

    public Action<PolyominoView>? OnDestroyPolyView { get; set; }

    public Pooling<PolyominoBlock>? blockPool { get; set; }

    /// <summary>What the row animations belong to, so that a new game drops them.</summary>
    public Owner? Lifetime { get; set; }

    /// <summary>The blocks shown, in the layout's order: row by row, left to right.</summary>
    public List<PolyominoBlock> mPieces { get; } = [];

    public Color mBlockColor { get; private set; }

    public GridPos mPolyominoPosition { get; private set; }

    /// <summary>The last pause before a landing's next piece.</summary>
    public Tween? Tweener { get; private set; }

    public bool IsPreview { get; private set; }

    Owner Owner => Lifetime ?? this;

    public override void OnCollect()
    {
        base.OnCollect();
        destroyed = false;
        Node.LocalPosition = Vector3.Zero;
    }

    public void InitiatePolyomino(Polyomino t, bool isPreview)
    {
        currentPolyomino = t;
        IsPreview = isPreview;
        if (isPreview) Node.SiblingIndex = 0;
        else t.OnChangePosition = ChangePosition;
        t.OnChangeRotation += Draw;
        mBlockColor = isPreview ? Color.White.WithAlpha(ShadowAlpha) : t.Color;
        foreach (var block in mPieces) block.SetColor(mBlockColor);
        ChangePosition();
        Draw();
    }

    public void ChangePosition()
    {
        mPolyominoPosition = currentPolyomino!.CurrentPosition;
        Draw();
    }

    public void ForcePosition(int x, int y)
    {
        mPolyominoPosition = new GridPos(x, y);
        Draw();
    }

    public void Draw()
    {
        var t = currentPolyomino!;
        var k = 0;
        for (var row = 0; row < Polyomino.BLOCK_AREA; row++)
        {
            for (var column = 0; column < Polyomino.BLOCK_AREA; column++)
            {
                if (!t.ValidBlock(t.CurrentRotation, row, column)) continue;
                if (k == mPieces.Count)
                {
                    var block = blockPool!.Collect(Node)!;
                    block.SetColor(mBlockColor);
                    mPieces.Add(block);
                }

                mPieces[k++].MoveTo(mPolyominoPosition.X + column, mPolyominoPosition.Y + row);
            }
        }
    }

    /// <summary>Keeps no more blocks than a piece of four needs: a view that showed a bar drops its fifth.</summary>
    public void DropFifthBlock()
    {
        while (mPieces.Count > Polyomino.BLOCK_AREA - 1) RemoveBlock(mPieces[^1]);
    }

    public void RemoveBlock(PolyominoBlock block)
    {
        blockPool!.Release(block);
        mPieces.Remove(block);
    }

    /// <summary>The floor has risen: every block goes a row up.</summary>
    public void MoveUP()
    {
        foreach (var block in mPieces) block.MoveTo(block.position.X, block.position.Y - 1);
    }

    public void MoveDown()
    {
        foreach (var block in mPieces) block.MoveTo(block.position.X, block.position.Y + 1);
    }

    public static void MovePiece(PolyominoBlock block, int x, int y) => block.MoveTo(x, y);

    public void ClearTweener() => Tweener?.Kill();

    /// <summary>
    /// Shows row <paramref name="y"/> leaving: its blocks fade, or the view waits as long, and then they go and those above
    /// come down. The view given <paramref name="action"/> waits a moment more and then runs the clean-up, the extra and the
    /// action. Every step is a tween, and tweens that end together finish in the order they were made, so that the rows of
    /// one landing go in the order they were deleted.
    /// </summary>
    public void DestroyLine(int y, Action? action, Action? cleanup, Action? extra)
    {
        PolyominoBlock? first = null;
        var fading = 0;
        foreach (var block in mPieces)
        {
            if (block.position.Y != y) continue;
            fading++;
            var faded = block;
            Owner.Run(faded.Sprite.FadeTo(0, FadeSeconds)).Linear().OnComplete(() =>
            {
                if (first is not null)
                {
                    faded.SetColor(mBlockColor);
                    return;
                }

                first = faded;
                ClearStep(y, first, action, cleanup, extra);
            });
        }

        if (fading == 0) Owner.Run(Owner.Animate(0, 1, FadeSeconds, static _ => { })).OnComplete(() => ClearStep(y, null, action, cleanup, extra));
    }

    /// <summary>Waits to the end of the frame, then runs the clean-up, the extra and the action.</summary>
    public async Routine enumerator(Action? action, Action? cleanup, Action? extra)
    {
        await Owner.EndOfFrame();
        cleanup?.Invoke();
        extra?.Invoke();
        action?.Invoke();
    }

    void ClearStep(int y, PolyominoBlock? first, Action? action, Action? cleanup, Action? extra)
    {
        first?.SetColor(mBlockColor);
        for (var i = mPieces.Count - 1; i >= 0; i--)
        {
            var block = mPieces[i];
            if (block.position.Y == y) RemoveBlock(block);
            else if (block.position.Y < y) block.MoveTo(block.position.X, block.position.Y + 1);
        }

        if (mPieces.Count == 0) OnDestroyPolyView?.Invoke(this);
        if (action is null) return;
        Tweener = Owner.Run(Owner.Animate(0, 1, SettleSeconds, static _ => { })).OnComplete(() =>
        {
            cleanup?.Invoke();
            extra?.Invoke();
            action();
        });
    }
}
