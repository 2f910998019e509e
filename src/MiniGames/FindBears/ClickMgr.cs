using Tambor.Kit;

namespace Tambor.MiniGame_FindBear;

/// <summary>Turns a press on a bear into a find, and one on the bare picture into a miss.</summary>
sealed class ClickMgr(LevelMgr level) : SceneSingleton<ClickMgr>
{
    /// <summary>The picture or a bear's marker was pressed, at that screen point.</summary>
    public void OnPress(Node pressed, Vector2 point)
    {
        if (level.State != E_KitLevelState.Play || KitUIManager.Instance.UnMouseClick) return;
        if (pressed.Find<Item_Bear>() is { } bear) level.Find(bear);
        else if (pressed.Name == UI_GamePanel.LevelMap) level.Miss(point);
    }
}
