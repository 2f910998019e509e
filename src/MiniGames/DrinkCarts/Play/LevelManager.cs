using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>Builds the saved level from its board and its table row, deals the colours, and tears it down again.</summary>
public sealed class LevelManager : LevelStage<LevelManager>
{
    const float ShuffleStep = 0.1f;
    const int ShuffleSteps = 10;

    static readonly Lazy<LevelInfo[]?> Table = new(() =>
        LevelTable.Parse(ContentFolder.Of<DrinkCartsGame>("DrinkCarts/Content").Text("levels.txt")));

    public Board Board { get; private set; } = Board.All[0];

    public Lanes Lanes { get; private set; } = Board.All[0].Lanes();

    /// <summary>The level's carts by index, which is their child order.</summary>
    public IReadOnlyList<CartBehaviour> Carts { get; private set; } = [];

    public List<List<CartBehaviour>> CartBehaviours { get; } = [];

    public static IReadOnlyList<LevelInfo>? AllLevelInfos => Table.Value;

    public int LevelIndex
    {
        get => YLPXCSDK.Instance.CurrentLevel;
        set => YLPXCSDK.Instance.CurrentLevel = value;
    }

    public void CreateLevel()
    {
        var template = Deal.TemplateOf(LevelIndex, Board.All.Count);
        Board = Board.All[template - 1];
        Lanes = Board.Lanes();
        Replace(CartScene.Level(Board));
        Carts = CurrentLevel![CartScene.CartParent].Children.Select(child => child.Get<CartBehaviour>()).ToList();
        CartBehaviours.Clear();
        CartBehaviours.AddRange(Enumerable.Range(1, Board.MaxGroup).Select(g => Carts.Where(cart => cart.Group == g).ToList()));
        Log.Info(Carts.Count % 3 == 0 ? $"数量是{Carts.Count}" : $"数量不是3的倍数——————{Carts.Count}");

        OrderManager.Instance.Clear();
        var screens = MainPanel.Panel;
        screens.UpdateLevelText(LevelIndex);
        if (AllLevelInfos is not { } table || table.Count < template)
        {
            Log.Error("关卡表不能用");
            return;
        }

        var (carts, orders) = Deal.Make(Board.GroupSizes, table[template - 1], Rng.Shared);
        foreach (var (g, group) in CartBehaviours.Index())
            foreach (var (i, cart) in group.Index())
                cart.InitCart(carts[g][i]);
        OrderManager.Instance.InitOrder(orders);
        if (LevelIndex == 1) screens.ShowGuide();
        else screens.HideGuide();
    }

    public void RestartLevel() => CreateLevel();

    public void ComplateLevel()
    {
        LevelIndex++;
        CreateLevel();
    }

    /// <summary>The colours of the carts still on the board are dealt again among them, eleven times in quick turn.</summary>
    public void SkillChangeColor()
    {
        var onBoard = Carts.Where(cart => !cart.IsGone).ToList();
        var colours = onBoard.Select(cart => cart.colorEnum).ToList();
        ChangeColor(onBoard, colours);
    }

    async Routine ChangeColor(List<CartBehaviour> carts, List<ColorEnum> colours)
    {
        for (var step = 0; step <= ShuffleSteps; step++)
        {
            await Round.Wait(ShuffleStep);
            ListKit.ShuffleList(colours, Rng.Shared);
            foreach (var (i, cart) in carts.Index())
                if (!cart.IsGone) cart.InitCart(colours[i]);
            CartSounds.Play(CartSounds.Click);
        }

        OrderManager.Instance.IsSkill = false;
    }

    protected override void OnStart()
    {
        MiniAudioManager.Instance.PlayMusic(CartSounds.Bgm);
        CreateLevel();
    }
}
