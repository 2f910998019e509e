namespace Tambor.Qem;

/// <summary>Marks a node whose widgets a panel's tools should pass over. It does nothing while the game runs.</summary>
public sealed class UIPanelIgnoreComponent : Component;
