using Tambor.MiniGames;

namespace Tambor.PencilCaseMerge;

/// <summary>The game's screens, and the flow from one level to the next.</summary>
sealed class GameUI(Node gameLayer) : SceneSingleton<GameUI>
{
    public static readonly SavedLevel Level = new("Pencil/CURR_LEVEL");

    bool isPass;

    public LevelItem LevelItem => gameLayer.FindBelow<LevelItem>()!;

    Node Prompt => Node["Prompt"];

    Node WinPanel => Node["GameWinUI"];

    public Node Build()
    {
        var settings = new FacadeSettingPanel(Pencil.Instance) { Replay = OnClickNextLevel };
        return MiniUi.Screens(this,
            MiniUi.SettingsButton("SettingBtn").OnClick(settings.Open),
            MiniUi.LevelPill("TitleText"),
            Ui.Screen("Prompt",
                Ui.Hint("点铅笔，再点空位，放进同色笔盒", "Tap a pencil, then the gap. Match the cases").Pin(Anchor.Bottom, 0, 130),
                Ui.Hand()),
            MiniUi.WinDialog("GameWinUI",
                MiniUi.NextButton("NextLevelBtn").OnClick(OnClickNextLevel),
                MiniUi.HomeButton("BackHomeBtn").OnClick(Pencil.Instance.BackToMain)),
            settings.Build().Named("PenceilSettingPanel"));
    }

    /// <summary>Deals the saved level afresh: the next one after a win, else the same again.</summary>
    public void OnClickNextLevel()
    {
        gameLayer.DestroyChildren();
        LoadLevel();
        WinPanel.Active = false;
    }

    public void ShowGameWinPanel()
    {
        if (isPass) return;
        isPass = true;
        Level.Value++;
        WinPanel.Active = true;
        MiniAudioManager.Instance.PlayOneShot(PencilSounds.Win);
    }

    protected override void OnStart()
    {
        LoadLevel();
        MiniAudioManager.Instance.PlayMusic(PencilSounds.Bgm);
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed) Prompt.Active = false;
    }

    void LoadLevel()
    {
        isPass = false;
        var template = LevelTemplate.Of(Level.Value);
        gameLayer.Add(LevelItem.Build(template, Deal.Make(template.Capacities, Rng.Shared)));
        Node.Get<Label>("TitleText").Text = $"关卡-{Level.Value}";
        ShowPrompt();
    }

    // The hand shows a good first move: a pencil that belongs in the free slot's box.
    void ShowPrompt()
    {
        var box = LevelItem.PencilBoxes[0];
        var stray = LevelItem.Slots.Last(slot => slot.BasePencil?.Color == box.Target);
        Prompt.Active = true;
        Prompt["Hand"].Position = Camera.Main.WorldToScreen(stray.Centre).WithZ(0);
    }
}
