using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>Picks the first flower that the finger touches in each press.</summary>
sealed class ClickMgr(LevelMgr level) : Component
{
    bool hasPicked;

    protected override void OnFrame()
    {
        if (!Pointer.Held) hasPicked = false;
        if (!Pointer.Held || hasPicked || KitUIManager.Instance.IsPointerOverUIGameObject) return;
        if (Physics2D.Pick(Pointer.Position, Item.Grid) is not { } hit) return;
        hasPicked = true;
        level.Pick(hit.Node.Get<Item>());
    }
}
