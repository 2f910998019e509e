namespace Tambor.Kit;

/// <summary>A game's cheat on the developer panel, such as endless time.</summary>
public sealed record TestSwitch(string Name, string Caption, string English, Func<bool> Read, Action<bool> Write);
