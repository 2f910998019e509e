namespace Tambor;

/// <summary>A collectible.</summary>
/// <param name="id">The number of the level that gives it.</param>
/// <param name="sprite_gray">Its picture until it has been reached.</param>
public sealed record Award(int id, string name, E_AwardType type, Picture? sprite = null, Picture? sprite_gray = null)
{
    /// <summary>Its name in English, shown in small beneath the Chinese one.</summary>
    public string English { get; init; } = "";
}
