using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>
/// Builds the saved level from its board and its table row, deals the colours, and tears it down again. The level game
/// owns the level's life, its one outcome and the way home; this says what a level of carts is.
/// </summary>
public sealed partial class LevelManager : LevelGame<LevelManager>
{
    int levelIndex = -1;

    public Node? CurrentLevel { get; private set; }

    /// <summary>No level is built: before the host starts the game, and once it has been torn down.</summary>
    public bool IsOver => CurrentLevel is null;

    public Board Board { get; private set; } = Board.All[0];

    /// <summary>The level's carts by index, which is their child order.</summary>
    public IReadOnlyList<CartBehaviour> Carts => CurrentLevelBehaviour?.Carts ?? [];

    public IReadOnlyList<List<CartBehaviour>> CartBehaviours => CurrentLevelBehaviour?.CartBehaviours ?? [];

    /// <summary>The board that is built, or null.</summary>
    public LevelBehaviour? CurrentLevelBehaviour { get; private set; }

    /// <summary>The carts on the board by index, where each swipe has sent them: the rules that every swipe of the level asks.</summary>
    public Lanes Lanes { get; private set; } = Board.All[0].Lanes();

    /// <summary>A copy of the carts still on the board, by index, where each will come to rest.</summary>
    public Lanes Snapshot() => Lanes.Copy();

    /// <summary>
    /// Read from the host once, and saved through it at each change. A missing answer, or a level below the first,
    /// reads as the first.
    /// </summary>
    public int LevelIndex
    {
        get
        {
            if (levelIndex == -1) levelIndex = SavedLevel.Clamp(YLPXCSDK.Instance.InvokeGetPlayerPrefs(YLPXCSDK.LevelKey, 1));
            return levelIndex;
        }
        set
        {
            levelIndex = value;
            YLPXCSDK.Instance.InvokeSetPlayerPrefs(YLPXCSDK.LevelKey, value);
        }
    }

    public override int Level { get => LevelIndex; set => LevelIndex = value; }

    protected override MiniGameBridge Facade => CartsWayHome.Instance;

    public void CreateLevel() => StartLevel();

    /// <summary>Nothing of the level, or begun by it, is left; the first level's guide does not come back.</summary>
    public void DestroyLevel() => EndLevel();

    public void RestartLevel() => Replay();

    /// <summary>The saved level goes up by one, and that level is built.</summary>
    public void ComplateLevel() => Next();

    protected override void BuildLevel(int level)
    {
        var template = Deal.TemplateOf(level, Board.All.Count);
        var row = LevelChecks.Checked("drink carts", level, DataManager.Instance.GetLevelInfo(template - 1),
            LevelCheck.Problems(template, Board.All[template - 1], DataManager.Instance.GetLevelInfo(template - 1)))!;
        Board = Board.All[template - 1];
        Lanes = Board.Lanes();
        CurrentLevel?.Destroy();
        CurrentLevel = Node.Add(CartScene.Level(Board)());
        CartScene.Aim(Camera.Main.Node, Board, SelectLevelPanel.Panel.IsView);
        CurrentLevelBehaviour = CurrentLevel.Get<LevelBehaviour>();
        CurrentLevelBehaviour.Init();
        Log.Info(Carts.Count % 3 == 0 ? $"数量是{Carts.Count}" : $"数量不是3的倍数——————{Carts.Count}");

        var screens = MainPanel.Panel;
        screens.UpdateLevelText(level);
        var (carts, orders) = Deal.Make(Board.GroupSizes, row, Rng.Shared);
        CartManager.Instance.InitCart(carts);
        OrderManager.Instance.InitOrder(orders);
        if (level == 1) screens.ShowGuide();
        else screens.HideGuide();
    }

    // Before the first level there is nothing to clear, and the guide is still to come.
    protected override void ClearLevel()
    {
        if (IsOver) return;
        CurrentLevel?.Destroy();
        (CurrentLevel, CurrentLevelBehaviour) = (null, null);
        OrderManager.Instance.Clear();
        MainPanel.Panel.GuideIndex = MainPanel.GuideDone;
    }

    protected override void OnLeave() => YLPXCSDK.Instance.RemoveAllListeners();
}
