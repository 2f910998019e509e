using Tambor.Kit;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>Carries the piece that the finger holds, kept within the finger's reach so that it can always be picked up again.</summary>
sealed class ClickMgr : SceneSingleton<ClickMgr>
{
    public static readonly LayerMask gridLayer = EntityLayer.PhysicsLayer(e_EntityLayer.Grid);

    /// <summary>The piece held, if any.</summary>
    public MapItem? clickGrid { get; private set; }

    /// <summary>The pointer in the world at the pick-up.</summary>
    public Vector3 mousePosition { get; private set; }

    /// <summary>From the pointer to the piece's centre, kept through the drag.</summary>
    public Vector3 objectPosition { get; private set; }

    /// <summary>A piece may be taken while the level is played and no dialog is open, one at a time.</summary>
    public bool CanPick =>
        clickGrid is null && !KitUIManager.Instance.UnMouseClick && LevelMgr.Instance.State == E_KitLevelState.Play;

    public void PickUp(MapItem piece, Vector3 pointer)
    {
        if (clickGrid is not null) return;
        (clickGrid, mousePosition) = (piece, Clamp(pointer));
        objectPosition = piece.Node.Position - mousePosition;
        piece.OnMouseClick();
    }

    public void Move(MapItem piece, Vector3 pointer)
    {
        if (clickGrid != piece) return;
        var to = Clamp(pointer) + objectPosition;
        piece.Node.Position = new Vector3(to.X, to.Y, piece.Node.Position.Z);
        piece.RefreshShadow();
    }

    public void Drop(MapItem piece)
    {
        if (clickGrid != piece) return;
        clickGrid = null;
        piece.CheckDownMap();
    }

    /// <summary>Forgets the held piece, as when its level is taken down under the finger.</summary>
    public void Release() => clickGrid = null;

    /// <summary>
    /// The pointer, held inside the band between the rows of buttons: a piece dropped off the screen or under a button could
    /// never be taken again.
    /// </summary>
    static Vector3 Clamp(Vector3 pointer) => Vector2.Clamp(pointer.XY, HouseLayout.Reach.Min, HouseLayout.Reach.Max).WithZ(pointer.Z);
}
