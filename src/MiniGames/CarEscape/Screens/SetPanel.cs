namespace Tambor.DOZI;

/// <summary>
/// The settings and pause panel over the one settings window: music and sound, continue, and two buttons whose places are
/// crossed over: the one at "BackMain" restarts the level and the one at "RestartMain" leaves the game. While play is not
/// running, neither shows.
/// </summary>
public sealed class SetPanel : SetPanelComponents
{
    Action? _hideAction;
    bool _isGameRuning;
    GameState tempGameState;

    public static SetPanel Panel => Qem.UIManager.GetPanel<SetPanel>();

    public static Qem.UIPanel ShowPanel(params object?[] args) => Panel.Show(args);

    public static Qem.UIPanel HidePanel(object? arg = null) => Panel.Hide(arg);

    public static Node Build()
    {
        var panel = new SetPanel();
        return new SetPanelWindow(panel) { HasVibration = false }.Build("SetPanel").With(panel);
    }

    /// <summary>The action that hiding runs, kept for later hides.</summary>
    public void OnHideCall(Action hideAction) => _hideAction = hideAction;

    protected override void LShow()
    {
        base.LShow();
        _isGameRuning = GameManager.CurGlobalGameState == GameState.Start;
        RestartMainBtn.Active = _isGameRuning;
        BackMainBtn.Active = _isGameRuning;
        tempGameState = GameManager.CurGlobalGameState;
        GameManager.SetGlobalGameState(GameState.Pause);
    }

    protected override void LHide()
    {
        base.LHide();
        GameManager.SetGlobalGameState(tempGameState);
        _hideAction?.Invoke();
    }

    /// <summary>The close and the continue buttons.</summary>
    public void Resume()
    {
        if (!IsShowIng) return;
        Hide();
        GameManager.TapBtn();
    }

    /// <summary>The music switch: on plays the music.</summary>
    public static void OnChangeMusic(bool value) => Data.SetMuteBGM(!value);

    /// <summary>The sound switch: the click sounds first, so that switching the sound off is heard.</summary>
    public static void OnSoundMusic(bool value)
    {
        AudioManager.Instance.PlaySFX(EscapeSounds.Click);
        Data.SetMuteEffect(!value);
    }

    /// <summary>At "BackMain": restarts the level.</summary>
    public void OnBackMainBtnClick()
    {
        if (!IsShowIng) return;
        Hide();
        GameManager.Instance.ReStartGame();
        GameManager.TapBtn();
    }

    /// <summary>At "RestartMain": leaves the game.</summary>
    public void OnRestartMainBtnClick()
    {
        if (!IsShowIng) return;
        Hide();
        GameManager.TapBtn();
        DOZISDK.Instance.CloseGame();
    }
}
