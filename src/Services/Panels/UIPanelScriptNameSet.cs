namespace Tambor.Qem;

/// <summary>Gives a panel's tools the name to write its classes under. It does nothing while the game runs.</summary>
public sealed class UIPanelScriptNameSet(string scriptName = "") : Component
{
    public string scriptName { get; set; } = scriptName;
}
