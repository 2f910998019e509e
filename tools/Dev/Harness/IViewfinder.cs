namespace Tambor.Dev;

/// <summary>What watches a <see cref="Player"/> play: a window that takes pictures, or one that measures frames.</summary>
public interface IViewfinder
{
    /// <summary>Runs one frame of the game.</summary>
    void Frame(Runtime run);

    void Shot(Runtime run, string name);
}
