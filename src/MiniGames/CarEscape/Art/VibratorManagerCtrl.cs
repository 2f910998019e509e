namespace Tambor.DOZI;

/// <summary>The mode's vibration, which only logs: the vibrations that reach the player are the bridge's requests to the host.</summary>
public sealed class VibratorManagerCtrl : SceneSingleton<VibratorManagerCtrl>, IVibratorCtrl
{
    public bool IsVibOn
    {
        get => Data.IsVibOn;
        set { }
    }

    public void Init()
    {
    }

    public void Trigger(int level) => DebugExtend.Log("--->震动");
}
