using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>
/// Picks the first flower that the finger touches in each press, below it in the field: the one it went down on, or the
/// first that it slides onto, or that falls under it while it is held.
/// </summary>
sealed class ClickMgr(LevelMgr level) : Component, IPressHandler
{
    bool IPressHandler.CatchesPassingPress => true;

    void IPressHandler.OnPress(WorldPress press)
    {
        if (KitUIManager.Instance.UnMouseClick || press.Node?.Find<Item>() is not { } flower) return;
        level.Pick(flower);
    }
}
