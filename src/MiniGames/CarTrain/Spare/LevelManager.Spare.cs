namespace Tambor.MenByCar;

/// <summary>The level manager's member that nothing calls.</summary>
public sealed partial class LevelManager
{
    /// <summary>The index after <paramref name="i"/>. Nothing calls it: <see cref="TemplateCycle.Next"/> gives the next template.</summary>
    public static int UpdateLevelIndex(int i) => i + 1;
}
