namespace Tambor.TileNumberAdditionScene;

/// <summary>The game's panel beyond the kit's own, numbered after them.</summary>
enum E_UIPanel
{
    UI_ReadyPanel = 7,
}
