namespace Tambor.ClickByCarScene;

/// <summary>The game's panel beyond those that every kit game has.</summary>
public enum E_UIPanel
{
    UI_ThroughSwitchPanel = 7,
}
