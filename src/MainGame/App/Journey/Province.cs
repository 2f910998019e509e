namespace Tambor;

/// <summary>One stop of the journey: its places in the order in which they are visited, and how the map shows it.</summary>
/// <param name="Sight">Its landmark, in colour.</param>
/// <param name="DistantSight">The same, faded, for as long as the player has not come to it.</param>
sealed record Province(string Name, string English, IReadOnlyList<string> Places, Land Land, Picture Sight, Picture DistantSight);
