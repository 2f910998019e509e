using Tambor.MiniGames;
using Tambor.QuillonMiniGame;

namespace Tambor.pinminigame;

/// <summary>
/// Sets up the saved level's layout under its own node, at ten times its size, and keeps the first-play hint. A release
/// anywhere but on a pin dismisses the hint for good; a press on a pin only hides it.
/// </summary>
public sealed class Gamecontroler : LevelStage<Gamecontroler>, IPressHandler
{
    public const string LevelKey = "pinlevel";
    public const string GuidedKey = "pinguided";
    public const float LayoutScale = 10;

    /// <summary>How long the unused level routine waits.</summary>
    const float CreateDelay = 0.1f;

    bool isGuided;
    Node? panel;

    /// <summary>The layouts' templates, in turn.</summary>
    public IReadOnlyList<Func<Node>> gamecontainer => [.. PinLayouts.InPlay.Select(PinScene.Layout)];

    public int gamelevel => Level;

    public Node? gameobj => CurrentLevel;

    /// <summary>The hint has been dismissed in this visit.</summary>
    public static bool guided => Existing is not { isGuided: false };

    public static Node? guidedpanel => Existing?.panel;

    public override int Level
    {
        get => BZXQ.Instance.CurrentLevel;
        set => BZXQ.Instance.CurrentLevel = value;
    }

    protected override MiniGameBridge Facade => BZXQ.Instance;

    /// <summary>Replaces the layout with a fresh one: its counters all start again.</summary>
    public void startgame(int level)
    {
        var layout = PinLayouts.InPlay[level];
        Replace(PinScene.Layout(layout));
        if (Scenes.Active.Root.Search("Camera") is { } camera && gameobj is { } root) PinScene.Frame(camera, root, layout);
    }

    public void destory() => gameobj?.Destroy();

    public Routine createlevel(int level)
    {
        _ = level;
        return Round.After(CreateDelay, () => { });
    }

    /// <summary>Dismisses the hint and remembers it.</summary>
    public static void endguided()
    {
        Existing?.dismissguide();
        MiniGameSolution.PlayerPrefs.SetInt(GuidedKey, 1);
    }

    /// <summary>Hides the hint for this visit only.</summary>
    internal void dismissguide()
    {
        isGuided = true;
        if (guidedpanel is { } panel) panel.Active = false;
    }

    void IPressHandler.OnPress(WorldPress press)
    {
    }

    void IPressHandler.OnRelease(WorldPress press)
    {
        if (!guided) endguided();
    }

    /// <summary>The saved level counts from 0; the player, the check and the proof count from 1.</summary>
    protected override void BuildLevel(int level)
    {
        var index = LevelCycle.ByNumber(level, PinLayouts.InPlay.Count);
        LevelChecks.Checked("Pull the Pin", level + 1, index, LevelCheck.Problems(PinLayouts.InPlay[index], index));
        startgame(index);
    }

    protected override void OnStart()
    {
        isGuided = false;
        panel = Scenes.Active.Root.Search("guidePanel");
        if (MiniGameSolution.PlayerPrefs.GetInt(GuidedKey, 0) == 1) dismissguide();
        StartLevel();
        MiniAudioManager.Instance.PlayMusic(PinSounds.Bgm);
    }
}
