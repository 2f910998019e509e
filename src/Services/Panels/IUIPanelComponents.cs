namespace Tambor.Qem;

/// <summary>Marks a panel's class of widgets, as apart from its logic. It has no members, and nothing in the game asks for it.</summary>
public interface IUIPanelComponents;
