namespace Tambor.RunnerM;

/// <summary>The loss: it sounds, and its buttons play the level again or leave, each time it shows.</summary>
public sealed class FailPanel(Button restartButton, Button exitButton) : Component
{
    public Button RestartButton => restartButton;

    public Button ExitButton => exitButton;

    protected override void OnEnable()
    {
        MiniAudioManager.Instance.PlayOneShot(CrowdRunSounds.Lose);
        restartButton.Clicked += RCMG.Instance.Replay;
        exitButton.Clicked += Exit;
    }

    static void Exit()
    {
        GaveSaveManger.Instance.Home();
        Log.Info("Exit");
    }
}
