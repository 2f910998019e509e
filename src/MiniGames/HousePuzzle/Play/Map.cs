namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The root of a level: the house's outline and its pieces. It notices the win, and shows the hints' ghosts.</summary>
sealed class Map(House house) : Component
{
    public const int PromptOrder = 3;

    const float PromptFadeSeconds = 1, PromptFaintest = 0.1f;

    static readonly Color PromptTint = new(0.4078431f, 0.7490196f, 0.3882353f, 0.5f);

    readonly List<MapItem> items = [];
    readonly List<Picture> prompts = [];

    public IReadOnlyList<MapItem> Items => items;

    /// <summary>The house's pieces by the rules: every drop is theirs to decide, and so is the win.</summary>
    public HouseBoard Board { get; } = new(house);

    public IReadOnlyList<Picture> Prompts => prompts;

    /// <summary>Kept, though nothing counts the steps.</summary>
    public int stepCount { get; set; }

    protected override void OnCreate() => items.AddRange(Node.AllBelow<MapItem>());

    /// <summary>Wins the level when every piece sits in its place at once, and only while it is played.</summary>
    public void CheckMapOver()
    {
        var level = LevelMgr.Instance;
        if (level.State != Kit.E_KitLevelState.Play || !Board.IsWon) return;
        level.OnLevelWin();
    }

    /// <summary>Shows a pulsing ghost of the first missing piece not yet hinted, in its place; nothing if there is none.</summary>
    public void FindDebris()
    {
        foreach (var item in items)
        {
            if (item.isCorrect) continue;
            if (prompts.Contains(item.sprite))
            {
                Log.Info("当前已存在该类型");
                continue;
            }

            var shown = item.Node.AllBelow<Sprite>()[0];
            var ghost = new Sprite(shown.Picture, shown.Size) { Order = PromptOrder, Color = PromptTint };
            Node.Add(new Node("Prompt", ghost)).LocalPosition = item.correctPos;
            ghost.FadeTo(PromptFaintest, PromptFadeSeconds).Linear().Loops(Tween.Forever, LoopKind.Yoyo);
            prompts.Add(item.sprite);
            HouseSounds.Play(HouseSounds.Hint);
            return;
        }
    }
}
