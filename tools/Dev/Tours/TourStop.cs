namespace Tambor.Dev;

/// <summary>A group of screens outside any one game. The tour finds every subclass by itself.</summary>
public abstract class TourStop
{
    /// <summary>The first word of its pictures' file names.</summary>
    public abstract string Id { get; }

    public virtual BuildSettings Settings => new();

    /// <summary>Writes the progress that these screens are best seen with.</summary>
    public virtual void Prepare(KeyValueStore save)
    {
    }

    /// <summary>Walks through the screens of a game that has just been launched, with a <see cref="Player.Shot"/> of each.</summary>
    public abstract void Visit(Player player);
}
