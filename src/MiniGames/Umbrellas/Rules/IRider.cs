namespace Tambor.RainByCarScene;

/// <summary>Someone who waits to board: a person of the scene, or of the settled board that the rules play ahead on.</summary>
public interface IRider
{
    /// <summary>The colour, which a re-sort may change while the person shows another.</summary>
    int type { get; }
}
