namespace Tambor.Dev;

/// <summary>What watches a <see cref="Player"/> play: a window that takes pictures, or one that measures frames.</summary>
public interface IViewfinder
{
    /// <summary>Runs one frame of the game.</summary>
    void Frame(Runtime run);

    /// <summary>Lets the game run for <paramref name="settle"/> seconds, and takes a picture if it takes any.</summary>
    void Shot(Player player, string name, float settle);
}
