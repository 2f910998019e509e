namespace Tambor.QuillonMiniGame;

/// <summary>The shop window's controls: its close button does nothing until a window says what closing is.</summary>
public abstract class SkinShopPanelComponents : Component
{
    protected virtual void OnCloseBtnBtnClick()
    {
    }
}
