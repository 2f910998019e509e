namespace Tambor.DOZI;

/// <summary>
/// The settings and pause panel: music and sound, continue, and two buttons whose places are crossed over: the one at
/// "BackMain" restarts the level and the one at "RestartMain" leaves the game. While play is not running, neither shows.
/// </summary>
public sealed class SetPanel : SetPanelComponents
{
    Action? _hideAction;
    bool _isGameRuning;
    GameState tempGameState;

    public static SetPanel Panel => Qem.UIManager.GetPanel<SetPanel>();

    public static Qem.UIPanel ShowPanel(params object?[] args) => Panel.Show(args);

    public static Qem.UIPanel HidePanel(object? arg = null) => Panel.Hide(arg);

    Node ContextPanel => ContextPanelImg;

    public static Node Build() => Ui.Dialog("设置", "Settings", new SetPanel(),
            Ui.Close("ColseBtn"),
            Ui.Column("ContextPanel",
                Ui.Switch("musicSlider", Icon.Music, "音乐", "Music").With(new SliderViewController()),
                Ui.Switch("soundSlider", Icon.Sound, "音效", "Sound").With(new SliderViewController()),
                Ui.Button("continueButton", Icon.Play, "继续游戏", Tone.Go, "Resume"),
                Ui.Button("BackMain", Icon.Replay, "重新开始", Tone.Primary, "Replay"),
                Ui.Button("RestartMain", Icon.Home, "返回主页", Tone.Quiet, "Home")).Spaced(24))
        .Named("SetPanel").Hidden();

    protected override void BindButtonEvent()
    {
        ColseBtnBtn.OnClick(OnColseBtnBtnClick);
        BackMainBtn.OnClick(OnBackMainBtnClick);
        RestartMainBtn.OnClick(OnRestartMainBtnClick);
        ContextPanel["continueButton"].OnClick(OnColseBtnBtnClick);
        ContextPanel["musicSlider"].Get<SliderViewController>().Init(Icon.Music, !Data.IsMuteBGM, OnChangeMusic);
        ContextPanel["soundSlider"].Get<SliderViewController>().Init(Icon.Sound, !Data.IsMuteEffect, OnSoundMusic);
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
        ContextPanel["musicSlider"].Get<SliderViewController>().UdpateState(!Data.IsMuteBGM);
        ContextPanel["soundSlider"].Get<SliderViewController>().UdpateState(!Data.IsMuteEffect);
    }

    protected override void LHide()
    {
        base.LHide();
        GameManager.SetGlobalGameState(tempGameState);
        _hideAction?.Invoke();
    }

    void OnColseBtnBtnClick()
    {
        if (!IsShowIng) return;
        Hide();
        GameManager.TapBtn();
    }

    /// <summary>At "BackMain": restarts the level.</summary>
    void OnBackMainBtnClick()
    {
        if (!IsShowIng) return;
        Hide();
        GameManager.Instance.ReStartGame();
        GameManager.TapBtn();
    }

    /// <summary>At "RestartMain": leaves the game.</summary>
    void OnRestartMainBtnClick()
    {
        if (!IsShowIng) return;
        Hide();
        GameManager.TapBtn();
        DOZISDK.Instance.CloseGame();
    }

    void OnChangeMusic(bool value) => Data.SetMuteBGM(!value);

    void OnSoundMusic(bool value)
    {
        AudioManager.Instance.PlaySFX(EscapeSounds.Click);
        Data.SetMuteEffect(!value);
    }
}
