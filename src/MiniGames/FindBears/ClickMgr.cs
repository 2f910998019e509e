using Tambor.Kit;

namespace Tambor.MiniGame_FindBear;

/// <summary>Turns a press on a bear into a find, and one on the bare picture into a miss.</summary>
sealed class ClickMgr(LevelMgr level) : Component
{
    protected override void OnFrame()
    {
        if (!Pointer.Pressed || level.State != E_KitLevelState.Play || KitUIManager.Instance.UnMouseClick) return;
        if (Pointer.Over?.Find<Item_Bear>() is { } bear) level.Find(bear);
        else if (Pointer.Over?.Name == UI_GamePanel.LevelMap) level.Miss(Pointer.Position);
    }
}
