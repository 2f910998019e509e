namespace Tambor.Engine;

/// <summary>
/// What the world input looks for on a pressed collider's node and its ancestors: one of the five gestures. A trigger with
/// one of them beside it shields what lies behind it, as a solid collider does.
/// </summary>
public interface IWorldHandler;
