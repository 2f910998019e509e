namespace Tambor.Engine;

/// <summary>
/// Makes one moving object of the colliders on and below its node: they never touch each other, and its node hears of all
/// that they touch. Two colliders notice each other only if at least one of them has a body.
/// </summary>
public sealed class Body : Component;
