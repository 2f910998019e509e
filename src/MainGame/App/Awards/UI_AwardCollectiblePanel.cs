namespace Tambor;

/// <summary>The cabinet of level awards: those won in colour and by name, the others grey.</summary>
[Content]
public sealed class UI_AwardCollectiblePanel : IView
{
    const int Columns = 3;

    static readonly Picture Cabinet = ContentFolder.Of<UI_AwardCollectiblePanel>().Picture("cabinet.svg");

    readonly List<(Award Award, int Position, Item_AwardCollectible Cell)> cells = [];

    protected override bool IsModal => true;

    // The houses have shelves of their own, to which nothing leads yet.
    protected override Node Build() => Ui.Screen("Collection",
        Ui.Screen("Wall", new Image(Palette.Ink) { CatchesPointer = true }),
        Ui.Screen("Cabinet", new Image(Cabinet)),
        Ui.Title("我的收藏", "Collection", Tone.Purple).Pin(Anchor.Top, 0, -170),
        Ui.Hint("闯关赢取收藏品", "Win levels to fill the shelves").Scaled(0.72f).Pin(Anchor.Top, 0, -304),
        InstantiateItems("car_Awards", E_AwardType.Car),
        InstantiateItems("house_Awards", E_AwardType.House).Hidden(),
        Ui.Close("BtnClose").Pin(Anchor.TopRight, -92, -96));

    protected override void OnShow(object?[] args) => RefreshItems();

    protected override void OnClick(Node clicked) => UIManager.HideView(E_UIPanel.UI_AwardCollectiblePanel);

    /// <summary>Shows each award of every shelf as won or not yet.</summary>
    void RefreshItems()
    {
        foreach (var (award, position, cell) in cells)
        {
            var isWon = DataMgr.PlayerData.mainLevelAward.Contains(award.id);
            cell.RefreshValue(isWon, position, isWon ? award.name : "???", isWon ? award.sprite : award.sprite_gray, Color.White,
                isWon ? award.English : "");
        }
    }

    /// <summary>A shelf with a cell for each award of a kind, and one more for those to come.</summary>
    Node InstantiateItems(string name, E_AwardType type)
    {
        var awards = DataMgr.MainLevelAwardData.awards.FindAll(award => award.type == type);
        var content = new Node("Content", new GridLayout(Columns));
        foreach (var (position, award) in awards.Index()) cells.Add((award, position, AddCell()));
        AddCell().RefreshValue(isOpen: false, awards.Count, "敬请期待", awards.FirstOrDefault()?.sprite, Color.Black,
            "Coming soon");
        return Ui.Scroll(name, 948, 1432, content.Spaced(0)).Pin(Anchor.Bottom, 0, 830);

        Item_AwardCollectible AddCell() => content.Add(Item_AwardCollectible.Build()).Get<Item_AwardCollectible>();
    }
}
