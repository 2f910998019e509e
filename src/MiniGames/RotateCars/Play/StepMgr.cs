namespace Tambor.CarAwayPuzzle;

/// <summary>
/// The step caption and its flash. A level shows 1 step while it is played; nothing in the game spends steps or asks
/// whether they have run out, so <see cref="ReduceStep"/> and <see cref="CheckIsExtendStep"/> are built but nothing calls them.
/// </summary>
public sealed class StepMgr : SceneSingleton<StepMgr>
{
    /// <summary>Steps at or below this flash the caption on every release.</summary>
    public const int FewSteps = 3;

    /// <summary>What an extension sets the steps to.</summary>
    public const int ExtendedSteps = 20;

    /// <summary>More refusals and extensions than this in a level lose it outright.</summary>
    public const int MostExtensions = 10000;

    const float FlashSeconds = 0.15f, CheckDelay = 1;

    static readonly Color Red = new(1, 0, 0), White = new(1, 1, 1);

    int shownStep = int.MinValue;

    public int levelInitStep { get; set; } = 50;

    public int currentStep { get; set; }

    public int extendStepCount { get; set; }

    public void StepInit() => (currentStep, extendStepCount) = (levelInitStep, 0);

    public void ReduceStep() => currentStep--;

    /// <summary>Out of steps in a level not yet won: presses stop, and a moment later the extension is offered or the level lost.</summary>
    public void CheckIsExtendStep()
    {
        var play = GamePlay.Instance;
        if (currentStep > 0 || play.isGameSucceed) return;
        play.SwitchGameState(GameState.Game_Check);
        LevelMgr.Instance.Round.After(CheckDelay, () =>
        {
            if (play.currentGameState == GameState.Game_Success) return;
            if (currentStep == 0 && extendStepCount <= MostExtensions)
            {
                play.SwitchGameState(GameState.Game_ExtendStep);
                return;
            }

            MiniAudioManager.Instance.PlayOneShot(YardSounds.Lose);
            play.SwitchGameState(GameState.Game_Failure);
        });
    }

    /// <summary>Red, white, red, white.</summary>
    public void PlayTextAnim()
    {
        var text = UIMgr.Instance.StepText;
        text.Node.KillTweens();
        text.Node.Sequence()
            .Append(text.ColorTo(Red, FlashSeconds)).Append(text.ColorTo(White, FlashSeconds))
            .Append(text.ColorTo(Red, FlashSeconds)).Append(text.ColorTo(White, FlashSeconds))
            .OnComplete(() => text.Color = White);
    }

    public void ExtendStep() => (currentStep, extendStepCount) = (ExtendedSteps, extendStepCount + 1);

    public void RefuseExtension() => extendStepCount++;

    /// <summary>A designer's shortcut: a hundred more steps.</summary>
    public void ExtendStepBug() => currentStep += 100;

    protected override void OnLateFrame() => ShowGameStep();

    void ShowGameStep()
    {
        if (currentStep == shownStep) return;
        shownStep = currentStep;
        UIMgr.Instance.StepText.Text = $"步数：{currentStep}";
    }
}
