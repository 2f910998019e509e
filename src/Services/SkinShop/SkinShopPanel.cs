/*
 * Shows the shop over a list that SkinShopManager owns. The window is built hidden, gets its cells
 * at the first Show with a filled list, and from then on keeps them and only refreshes their
 * values.
 */
namespace Tambor.QuillonMiniGame;

/// <summary>The shop's window: a scrolling grid with a cell for every skin.</summary>
public sealed class SkinShopPanel(Node content) : SkinShopPanelComponents
{
    public const string CellPath = "Prefab/Item/Item_SkinShop";
    public const float CellWidth = 350, CellHeight = 420;

    readonly List<ISkinCell> cells = [];

    public bool IsShown => Node.Active;

    public static Node Build(int order)
    {
        var content = Ui.Grid("SkintScrollContent", columns: 2).Spaced(20);
        var panel = new SkinShopPanel(content);
        return new Node(nameof(SkinShopPanel), new Canvas(order), panel, Ui.Dialog("皮肤商店", "Skin shop",
            Ui.Close("CloseBtn").OnClick(() => AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick)).OnClick(panel.OnCloseBtnBtnClick),
            Ui.Scroll("SkintScrollRect", Ui.ContentWidth + 30, 1400, content)).Toned(Tone.Pink)).Hidden();
    }

    /// <summary>The first showing sorts the list itself by id.</summary>
    public void Show(List<SkinData> list)
    {
        // Set here and cleared in Hide, so the window has to be closed through Hide and not by
        // switching its node off.
        UIManager.UnMouseClick = true;
        if (cells.Count == 0) AddCells(list);
        else UpdateInfo();
        Node.Active = true;
    }

    public void UpdateInfo()
    {
        foreach (var cell in cells)
        {
            if (cell.GetSkinData() is { } skin) cell.RefreshValue(skin);
        }
    }

    protected override void OnCloseBtnBtnClick() => Hide();

    public void Hide()
    {
        UIManager.UnMouseClick = false;
        Node.Active = false;
    }

    void AddCells(List<SkinData> list)
    {
        // The kit's own cell is used only when nothing loads from the path.
        var template = Resources.Load<Template>(CellPath) ?? new Template(nameof(SkinItemUI), SkinItemUI.Build);
        // Ids compare as text, so "10" comes before "2". The caller's list is reordered in place,
        // and the manager's next save keeps that order.
        list.Sort((a, b) => string.CompareOrdinal(a.id, b.id));
        foreach (var skin in list)
        {
            cells.Add(template.Spawn(content).Get<ISkinCell>());
            cells[^1].RefreshValue(skin);
        }
    }
}
