/*
 * Builds a province picker and the ranking board under one root and shows one or the other,
 * depending on whether RankManager already holds a province. A toggle in the picker only stores a
 * provisional number in this panel. The confirm button writes that number to the shared rank
 * record, calls UpdateIndex and refreshes the main panel's text. The board takes its rows from
 * RankManager's list and index each time the panel opens on it.
 */
namespace Tambor;

/// <summary>The ranking of the provinces, and before it, once only, the choice of the player's own.</summary>
public sealed class UI_ProvinceRankPanel : IView
{
    const string Picker = "Bot_Panel", Board = "Mid_Panel";
    const string SelectButton = "btn_SelectProvince";

    static readonly Color OwnRow = Palette.Yellow.Lighter(0.35f);

    /// <summary>
    /// Counted from 1, like the record's province, and NoProvince until a toggle is switched on.
    /// </summary>
    int first_SelectProvince = ReportRankData.NoProvince;

    protected override bool IsModal => true;

    static RankManager Ranks => RankManager.Instance;

    protected override Node Build() => Ui.Screen("Ranking",
        Ui.Dialog("选择地区", "Pick your province",
            Ui.Close("BtnClose"),
            Ui.Row(
                Ui.Image("Cup", Icon.Trophy, 120),
                Ui.Message("为家乡加油！选定后不能更改", "Cheer for home. You choose only once.")).Spaced(12),
            Ui.Grid("Provinces", 4, [new ToggleGroup(), .. RankManager.provinceStr.Select(ProvinceChoice)]).Spaced(10),
            Ui.Button(SelectButton, Icon.Check, "确定", Tone.Go, "Confirm")).Toned(Tone.Purple).Named(Picker),
        Ui.Dialog("地区排行", "Province ranking",
            Ui.Close("BtnClose"),
            Podium.Build(),
            Ui.Scroll("ScrollView", Ui.ContentWidth + 44, 770,
                Ui.Column("Rows", [.. RankManager.provinceStr.Select(_ => RankGrid.Build(Color.White))]).Spaced(8)),
            Ui.Box("CurProvince", Ui.ContentWidth, 132,
                RankGrid.Build(OwnRow).Scaled(1.06f).At(0, -12),
                Ui.Bubble("Mine", "我的地区", Tone.Danger).Scaled(0.75f).Pin(Anchor.Top, 0, -10)))
            .Toned(Tone.Purple).Named(Board));

    /// <summary>
    /// Disabled until ProvinceChoice has stored a number, so that NoProvince can't be confirmed as
    /// a choice.
    /// </summary>
    protected override void OnAwake() => Root.Get<Button>(SelectButton).Interactable = false;

    protected override void OnShow(object?[] args)
    {
        (Root[Picker].Active, Root[Board].Active) = (!Ranks.HasProvince, Ranks.HasProvince);
        if (Ranks.HasProvince) UpdateRankPanelInfo();
    }

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == SelectButton)
        {
            // Confirming doesn't swap the dialogs: the panel closes below, and the next OnShow
            // decides which one to show.
            Ranks.reportRankData.province = first_SelectProvince;
            Ranks.UpdateIndex();
            (UIManager.GetView(E_UIPanel.UI_MainPanel) as UI_MainPanel)?.SetRankText();
        }

        UIManager.HideView(E_UIPanel.UI_ProvinceRankPanel);
    }

    Node ProvinceChoice(string name, int position) => Ui.Choice(name, name, width: 186).OnToggle(isOn =>
    {
        // Only switching on counts, so a toggle that goes off can't overwrite the choice.
        if (!isOn) return;
        // The first province, at position 0, is stored as 1.
        first_SelectProvince = position + 1;
        Root.Get<Button>(SelectButton).Interactable = true;
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
    });

    void UpdateRankPanelInfo()
    {
        // Rows are tied to ranks, not to provinces: position 0 shows the first entry of the list
        // as rank 1. There is one row for each name in provinceStr, so the list needs at least as
        // many entries.
        foreach (var (position, row) in Control("Rows").Children.Index())
            Fill(row.Tinted(position == Ranks.index ? OwnRow : Color.White), position);

        Fill(Control("CurProvince")[nameof(RankGrid)], Ranks.index);
        Podium.Fill(Control(nameof(Podium)), Ranks.list);

        static void Fill(Node row, int position) =>
            row.Get<RankGrid>().UpdateGrid(Ranks.list[position].province, position + 1, Ranks.list[position].score);
    }
}
