namespace Tambor.ClickByCarScene;

/// <summary>What a rewarded video pays for.</summary>
public enum E_AD
{
    Resurrection,
    ThroughSwitchTool,
}
