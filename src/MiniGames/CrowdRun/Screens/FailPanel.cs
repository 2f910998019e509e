namespace Tambor.RunnerM;

/// <summary>The loss's buttons: the level again, or the way home; the results sound the loss as they show.</summary>
public sealed class FailPanel(Button restartButton, Button exitButton) : Component
{
    public Button RestartButton => restartButton;

    public Button ExitButton => exitButton;

    // Once for the panel, however often it shows, so that a press plays the level again once.
    protected override void OnCreate()
    {
        restartButton.Clicked += RCMG.Instance.Replay;
        exitButton.Clicked += Exit;
    }

    static void Exit()
    {
        GaveSaveManger.Instance.Home();
        Log.Info("Exit");
    }
}
