namespace Tambor;

/// <summary>The main puzzle's effect templates, by occasion.</summary>
public sealed class SO_FXData
{
    public const string Path = "Data/SO_Data/FXData";

    public List<FXItem> fx = [];

    /// <summary>One of the occasion's templates at random; null if it has none.</summary>
    public Template? GetFX(E_FX e) => GetAllFX(e) is { Length: > 0 } items ? Rng.Cosmetic.Pick(items) : null;

    public Template[]? GetAllFX(E_FX e) => fx.Find(item => item.key == e).items;
}
