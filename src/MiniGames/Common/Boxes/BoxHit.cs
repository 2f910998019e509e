namespace Tambor.MiniGames;

/// <summary>Where a ray or a cast meets a thing of a <see cref="BoxBoard{T}"/>: the thing, its box, how far, and the point met.</summary>
public readonly record struct BoxHit<T>(T Item, BoxShape Box, float Distance, Vector3 Point);
