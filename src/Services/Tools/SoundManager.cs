namespace Tambor.Tools;

/// <summary>Forwards to the current scene's sound component while its switch is on.</summary>
public sealed class SoundManager : ISound
{
    ISound.IMono? curSound;

    public PropertyEvent<bool> Property { get; } = new();

    // The manager outlives scenes, and must not reach the component of one that has gone.
    ISound.IMono? Live => curSound is Component { IsAlive: false } ? null : curSound;

    public void Init(ISound.IMono soundMono)
    {
        curSound = soundMono;
        Property.StopListener(Switch);
        Property.StartListener(Switch);
    }

    public void Play(int id, bool isLoop = false)
    {
        if (Property.Value) Live?.Play(id, isLoop);
    }

    public void Stop(int id)
    {
        if (curSound is null) Log.Error("音效没有初始化");
        else if (Property.Value) Live?.Stop(id);
    }

    void Switch(bool isOn) => Live?.IsOpen = isOn;
}
