namespace Tambor.QuillonMiniGame;

/// <summary>A cell of the shop's window. A game registers its own at <see cref="SkinShopPanel.CellPath"/>.</summary>
public interface ISkinCell
{
    SkinData? GetSkinData();

    void RefreshValue(SkinData skinData);
}
