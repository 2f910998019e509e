using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.SBMGM;

/// <summary>
/// The game's screens: the banner, the score over its target, the title and the colour switch, the hint, and after a loss
/// the offer of a video that plays the level again, or of giving up.
/// </summary>
public sealed class UIManger() : ResultScreens<UIManger>(
    ResultStyle.AfterDelay(ResultDelay, RowSounds.Win, RowSounds.Lose, ("方块堆到顶了", "The blocks reached the top")) with
    {
        LevelInEnglish = true,
    })
{
    /// <summary>Results, and the offer after a loss, show this long after the moment that decides them.</summary>
    public const float ResultDelay = 1;

    public const string HomeButton = "btn_Home";

    // The switch names the state that it is in, and its English line says so plainly, since "开启" also reads as an order.
    const string ColourOn = "开启颜色变换", ColourOff = "关闭颜色变换";
    const string ColourOnEnglish = "Colour change: on", ColourOffEnglish = "Colour change: off";

    const float ButtonWidth = 470, ButtonHeight = 150, ButtonGap = 36;

    readonly Node hint = Ui.Hint("左右拖动方块，填满一整行就能消除", "Drag a block sideways; a full row clears")
        .Pin(Anchor.Top, 0, -400).Hidden();

    /// <summary>While the hint shows, a hand drags a block that has room beside it; the choice is looked at again now and then.</summary>
    readonly Node hand = Ui.Hand().Hidden();

    const int GuideFrames = 30;

    const float GuideSwipe = 150;

    Node? guided;

    /// <summary>Losses noticed in this level; the top trigger acts only on the first.</summary>
    public int count { get; set; }

    public int m_totalScore { get; private set; }

    /// <summary>The colour of the blocks steps on after each move that drops one.</summary>
    public bool isChageColor { get; private set; } = true;

    public Node ADPanel => field ??= Node.Search("ADPanel")!;

    /// <summary>The fail panel, under the name the block and nut games give it.</summary>
    public Node DefualtPanel => FailPanel;

    public Label totalScoreText => field ??= Node.Get<Label>("totalScoreText");

    public Node TitleBut => field ??= Node.Search("TitleBut")!;

    public Node ChangeBut => field ??= Node.Search("ChangeBut")!;

    protected override LevelGame Game => GameSaveManger.Instance;

    public Node Build() => Build([
        MiniUi.OverlayButton(),
        MiniUi.CornerExitButton(HomeButton).OnClick(BackToMain),
        Ui.Pill("totalScoreText", Icon.Star, "", 300).Pin(Anchor.Top, 0, -230),
        Ui.Row("Buttons",
            Ui.Button("TitleBut", Icon.Box, RowBlocksGame.Name, Tone.Blue, RowBlocksGame.EnglishName)
                .Sized(ButtonWidth, ButtonHeight).OnClick(showChage),
            Ui.Button("ChangeBut", Icon.Palette, ColourOn, Tone.Primary, ColourOnEnglish)
                .Sized(ButtonWidth, ButtonHeight).OnClick(changeCubeColor))
            .Spaced(ButtonGap).Pin(Anchor.Bottom, 0, 120),
        hint,
        hand],
        AdOffer());

    public void initScore() => totalScoreText.Text = $"{m_totalScore}/{GameSaveManger.Instance.targetScore}";

    public void OnAddScore(object[] args)
    {
        m_totalScore += (int)args[0];
        initScore();
        if (!isWin()) return;
        ShowWin();
        m_totalScore = 0;
    }

    public bool isWin() => RowRules.ReachesTarget(m_totalScore, GameSaveManger.Instance.targetScore);

    /// <summary>The delayed win.</summary>
    public void GameWin() => ShowWin();

    public void Win() => GameWin();

    /// <summary>The offer of a video after a loss, a moment later, with time stopped. The level's first outcome stands.</summary>
    public void ShowAD() => ShowADS();

    void ShowADS()
    {
        if (Game.Lose()) Reveal(ADPanel, sound: null);
    }

    /// <summary>Gives up the level: the fail panel at once, and the score starts again.</summary>
    public void Lose()
    {
        m_totalScore = 0;
        ShowCurrentPanel(FailPanel);
        MiniAudioManager.Instance.PlayOneShot(RowSounds.Lose);
    }

    public override void RestartGame()
    {
        base.RestartGame();
        count = 0;
        initScore();
    }

    public void showChage() => ChangeBut.Active = false;

    public void changeCubeColor()
    {
        isChageColor = !isChageColor;
        ChangeBut.Get<Label>("Caption").Text = isChageColor ? ColourOn : ColourOff;
        ChangeBut.Get<Label>("English").Text = isChageColor ? ColourOnEnglish : ColourOffEnglish;
        if (!isChageColor) ChangeMatrialManagnger.Instance.chageDefeatMaterial();
    }

    protected override void OnCreate() => EventDispatcher.Instance.Regist(EventDef.EVENT_ADD_SCORE, OnAddScore);

    protected override void OnStart()
    {
        base.OnStart();
        OnLevelStarted();
    }

    protected override void OnFrame()
    {
        if (hint.Active && RowBlockGenerator.Existing is { clickCount: > 0 }) hint.Active = false;
    }

    protected override void OnLateFrame()
    {
        if (!hint.Active || Game.IsPaused)
        {
            hand.Active = false;
            return;
        }

        if (guided is not { IsAlive: true, Active: true } || Time.Frame % GuideFrames == 0)
        {
            (guided, var side) = Guided();
            hand.Get<GuideHand>().Swipe = new Vector2(side * GuideSwipe, 0);
        }

        LevelGame.PointHand(hand, guided);
    }

    /// <summary>The lowest resting block with room on one side, and that side.</summary>
    static (Node? Block, int Side) Guided()
    {
        (Node? Block, int Side) found = (null, 1);
        if (RowBlockGenerator.Existing is not { } generator) return found;
        var wall = (GameSaveManger.Instance.levelNum == 1 ? RowWell.NarrowWidth : RowWell.WideWidth) / 2f;
        foreach (var cube in generator.listCube)
        {
            var block = cube.Get<BlockInfo>();
            if (!block.isHaveCube || found.Block is not null && cube.Position.Y >= found.Block.Position.Y) continue;
            var reach = block.length / 2f + 1;
            var side = cube.Position.X - reach >= -wall && block.IsFree(-1) ? -1
                : cube.Position.X + reach <= wall && block.IsFree(1) ? 1 : 0;
            if (side != 0) found = (cube, side);
        }

        return found;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventDispatcher.Instance.UnRegist(EventDef.EVENT_ADD_SCORE, OnAddScore);
    }

    protected override void OnNextLevel() => m_totalScore = 0;

    /// <summary>Each level shows its target, and the first its hint; the developer's jump to a level comes this way too.</summary>
    protected override void OnLevelStarted()
    {
        base.OnLevelStarted();
        count = 0;
        initScore();
        hint.Active = GameSaveManger.Instance.levelNum == 1;
    }

    Node AdOffer() => Ui.Dialog("再来一次", "One more go",
            new ADPanel(),
            Ui.Image("Face", Emoji.Cry, 220),
            Ui.Message("方块堆到顶了！看个视频就能重玩本关", "The blocks reached the top! Watch a video to play the level again"),
            Ui.Button("awardADs", Icon.Replay, "看视频重玩", Tone.Go, "Replay", Badge.Video),
            Ui.Button("btn_GiveUp", Icon.Close, "放弃", Tone.Quiet, "Give up").OnClick(Lose))
        .Toned(Tone.Danger).Named("ADPanel").Hidden();
}
