namespace Tambor;

/// <summary>The hub: a list of the mini-games' tiles, which drifts downwards until the player touches the screen or turns the wheel.</summary>
public sealed class UI_MoreGamePanel : IView
{
    const float TilesPerSecond = 0.2f;

    // The bar takes at least this long to fill, so that the loading view is a transition and not a flicker.
    const float ShortestLoad = 0.25f;

    ScrollView scrollRect = null!;
    bool autoRoll;

    protected override bool IsModal => true;

    /// <summary>The hub was last opened with arguments. Nothing reads it.</summary>
    public bool enterFirstTime { get; private set; }

    Node LoadingPanel => Root["_LoadingPanel"];

    /// <summary>The loading view's progress bar.</summary>
    ProgressBar FillImage => LoadingPanel.Get<ProgressBar>("FillBG");

    protected override Node Build() => HubLayout.Build(GameApp.Games, EnterMiniGame);

    protected override void OnAwake() => scrollRect = Root.Get<ScrollView>("ScrollView");

    protected override void OnShow(object?[] args)
    {
        Root.Get<Image>("img_Title").Picture = DataMgr.EditorSwitchData.GetTitle();
        if (args.Length > 0) enterFirstTime = true;
        LoadingPanel.Active = false;
        EveryFrame(Drift);
        (scrollRect.Progress, autoRoll) = (0, GameApp.Games.Count > 0);
    }

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name is "BtnClose" or "BlackBG") UIManager.HideView(E_UIPanel.UI_MoreGamePanel);
        FirstEntryReport();
    }

    /// <summary>Reports the first entry into a mini-game, once, when start-up has asked for it; it never does.</summary>
    public static void FirstEntryReport()
    {
        if (!ProgameStart.fristTimeEnterSubGame) return;
        ProgameStart.fristTimeEnterSubGame = false;
        SDKMgr.Instance.UpdateShortVideoReport("FristTimeEnterSubGame", "是否第一次进入副玩法", new() { ["enter"] = 1 });
    }

    void Drift()
    {
        // The wheel is a desktop player's touch: a list still drifting after it would carry tiles under the pointer.
        if (Pointer.Pressed || Pointer.Wheel != 0) autoRoll = false;
        if (autoRoll) scrollRect.Offset += scrollRect.Range * Time.Delta * TilesPerSecond / GameApp.Games.Count;
    }

    void EnterMiniGame(MiniGame game)
    {
        FirstEntryReport();
        LoadingPanel.Get<Image>("img_Icon").Picture = game.Tile;
        LoadingPanel.Get<Label>("img_Logo").Text = game.Title;
        LoadingPanel.Get<Label>("txt_English").Text = game.English;
        LoadScene(game.Key, FillImage);
    }

    async Routine LoadScene(string key, ProgressBar fill)
    {
        LoadingPanel.Active = true;
        var load = Scenes.LoadAsync(key);
        for (var seconds = 0f; load.IsRunning; seconds += Time.FrameLength)
        {
            load.AllowActivation = seconds >= ShortestLoad;
            fill.Value = MathF.Min(seconds / ShortestLoad, load.Progress);
            await NextFrame();
        }

        if (Scenes.Active.Name != key)
        {
            Log.Error($"场景加载异常: {key}");
            LoadingPanel.Active = false;
            return;
        }

        // The loading view stays up for this last frame, or the tiles would show again and take a click.
        Log.Info("场景加载完毕");
        fill.Value = 1;
        await NextFrame();
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, true, key);
    }
}
