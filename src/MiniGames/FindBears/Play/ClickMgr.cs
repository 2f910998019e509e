using Tambor.Kit;

namespace Tambor.MiniGame_FindBear;

/// <summary>Hands a press on the picture, or on a bear's marker over it, to the hunt's rules, at its point of the search area.</summary>
sealed class ClickMgr(LevelMgr level, UI_GamePanel panel) : SceneSingleton<ClickMgr>
{
    /// <summary>The screen point of the last press.</summary>
    public Vector2 clickInitPos { get; private set; }

    /// <summary>The picture or a bear's marker was pressed, at that screen point.</summary>
    public void OnPress(Node pressed, Vector2 point)
    {
        if (level.State != E_KitLevelState.Play || KitUIManager.Instance.UnMouseClick) return;
        if (pressed.Find<Item_Bear>() is null && pressed.Name != UI_GamePanel.LevelMap) return;
        clickInitPos = point;
        level.Tap(panel.RestrictRange.ToLocal(point.WithZ(0)).XY, point);
    }
}
