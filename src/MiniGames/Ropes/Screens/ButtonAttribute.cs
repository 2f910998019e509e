namespace Tambor.MiniGame_EasyRope;

/// <summary>Names the button that a method answers; nothing is marked with it.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field)]
sealed class ButtonAttribute(string name) : Attribute
{
    public string Name => name;
}
