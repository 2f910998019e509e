namespace Tambor.RunnerM;

/// <summary>The win's buttons: the next level, saved at the finish, or the way home; the results sound the win as they show.</summary>
public sealed class WinPanel(Button winButton, Button exitButton) : Component
{
    public Button WinButton => winButton;

    public Button ExitButton => exitButton;

    // Once for the panel, however often it shows, so that a press plays the next level once.
    protected override void OnCreate()
    {
        winButton.Clicked += Next;
        exitButton.Clicked += Exit;
    }

    static void Next()
    {
        RCMG.Instance.Replay();
        Log.Info("Win");
    }

    static void Exit()
    {
        GaveSaveManger.Instance.Home();
        Log.Info("EXIT");
    }
}
