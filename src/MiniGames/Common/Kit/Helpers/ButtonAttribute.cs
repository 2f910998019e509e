namespace Tambor.Kit;

/// <summary>Names a method as an action for a scene's editing tools. The game never reads it and has no such tools.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonAttribute(string buttonName) : Attribute
{
    public string buttonName { get; } = buttonName;
}
