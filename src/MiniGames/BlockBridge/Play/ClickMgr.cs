using Tambor.Kit;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>Slides the block that the finger holds along its row, as far as the well and its neighbours let it.</summary>
sealed class ClickMgr : SceneSingleton<ClickMgr>
{
    UI_GamePanel? panel;

    public float minX { get; init; } = BridgeLayout.MinX;

    public float maxX { get; init; } = BridgeLayout.MaxX;

    public static LayerMask gridLayer => GridItem.layer;

    /// <summary>The block held, if any.</summary>
    public GridItem? clickGrid { get; private set; }

    /// <summary>The pointer in the world where the block was taken.</summary>
    public Vector3 mousePosition { get; private set; }

    /// <summary>From the pointer to the block's corner, kept through the drag.</summary>
    public Vector3 objectPosition { get; private set; }

    /// <summary>A block may be taken while no dialog is open, one at a time.</summary>
    public bool CanPick => clickGrid is null && !KitUIManager.Instance.UnMouseClick;

    public void Grab(GridItem block, Vector3 pointer)
    {
        if (clickGrid is not null) return;
        (clickGrid, mousePosition) = (block, pointer);

        // It moves by itself now, and whatever rests on it may lose its support as it moves.
        GridCreateCol.Instance.Loosen([block]);
        objectPosition = block.Node.Position - pointer;
        block.Tint(held: true);
        (panel ??= Scenes.Find<UI_GamePanel>())?.HideHint();
        LevelMgr.Instance.Audio.PlayAudioOneShot(E_Audio.Grab);
        Log.Info($"鼠标检测物体 <color=yellow>{block.Node.Name}</color>");
    }

    /// <summary>
    /// Each frame of the drag. The side is judged against where the drag began, so a finger brought back past that point
    /// turns the test round.
    /// </summary>
    public void Hold(GridItem block, Vector3 pointer)
    {
        if (clickGrid != block) return;
        if (!block.IsAlive)
        {
            clickGrid = null;
            return;
        }

        var (lo, hi) = (minX, maxX);
        if (pointer.X < mousePosition.X && !block.LeftMove(ref lo)) return;
        if (pointer.X > mousePosition.X && !block.RightMove(ref hi)) return;
        var at = block.Node.Position;
        block.Node.Position = at with { X = BridgeRules.DragX(pointer.X, objectPosition.X, lo, hi, block.Width) };
    }

    public void Release(GridItem block)
    {
        if (clickGrid != block) return;
        block.Tint(held: false);
        clickGrid = null;
    }

    /// <summary>A block that a row clear or a new level takes away is dropped from the finger.</summary>
    public void Forget(GridItem block)
    {
        if (clickGrid == block) clickGrid = null;
    }

    /// <summary>Lets go of whatever is held, as when the level is taken down.</summary>
    public void Release()
    {
        clickGrid?.Tint(held: false);
        clickGrid = null;
    }
}
