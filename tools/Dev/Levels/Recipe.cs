namespace Tambor.Dev.Levels;

/// <summary>What a level should be like. The builder finds a board that fits.</summary>
/// <param name="Vehicles">About how many stand on the board, not counting the containers'.</param>
/// <param name="Yaw">How far the grid is turned: 0 is straight, 45 diagonal.</param>
/// <param name="Careful">The share of games that a careful player should win without a booster.</param>
sealed record Recipe(int Vehicles, Silhouette Silhouette, float Yaw, Weave Weave, int Colours, float Careful)
{
    /// <summary>The share of games that a player who taps at random should win.</summary>
    public float Random { get; init; }

    public int Hidden { get; init; }

    /// <summary>Garages come in pairs that mirror each other.</summary>
    public int GaragePairs { get; init; }

    public int PerGarage { get; init; } = 3;

    /// <summary>The number of vehicles on the conveyor.</summary>
    public int Belt { get; init; }
}
