namespace Tambor.RunnerM;

/// <summary>The win: it sounds, and its buttons play the next level, saved at the finish, or leave, each time it shows.</summary>
public sealed class WinPanel(Button winButton, Button exitButton) : Component
{
    public Button WinButton => winButton;

    public Button ExitButton => exitButton;

    protected override void OnEnable()
    {
        MiniAudioManager.Instance.PlayOneShot(CrowdRunSounds.Win);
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
