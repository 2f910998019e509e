namespace Tambor.Toolkit;

/// <summary>Runs an action once its node has been held down for ten seconds on end. The game does not use it.</summary>
public sealed class SettingTitileTrigger(Action triggerAction) : PointerHandler
{
    const float HoldSeconds = 10;

    Routine? hold;

    protected override void OnPress()
    {
        Log.Info("点击了它");
        hold = WhileEnabled.After(HoldSeconds, triggerAction);
    }

    protected override void OnRelease() => LetGo("抬手也是它");

    protected override void OnFrame()
    {
        if (hold is { IsRunning: true } && Pointer.Over?.IsWithin(Node) != true) LetGo("离开了");
    }

    void LetGo(string how)
    {
        Log.Info(how);
        hold?.Stop();
    }
}
