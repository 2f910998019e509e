namespace Tambor;

/// <summary>All that the host knows of one mini-game: its key, its hub tile, its scene and how to connect it.</summary>
public abstract class MiniGame
{
    /// <summary>Such as "MiniGame_QQXC": its scene's name, its unlock counter's key and its name in events and reports.</summary>
    public abstract string Key { get; }

    public abstract string Title { get; }

    /// <summary>The small line under the title.</summary>
    public abstract string English { get; }

    /// <summary>The picture on its hub tile: a full-bleed scene with a view box of 400 × 320.</summary>
    public abstract Picture Tile { get; }

    /// <summary>The top nodes of its scene, built afresh for every visit.</summary>
    public abstract IEnumerable<Node> BuildScene();

    /// <summary>
    /// Makes what its scene's first frame would otherwise make and that needs no game, such as its levels read from their
    /// file. It runs on a worker thread while the loading view shows, and the scene takes over once it is done; what it
    /// makes is kept where the scene looks for it, once for the run. None by default.
    /// </summary>
    public virtual void MakeAhead()
    {
    }

    /// <summary>
    /// Connects it to the host's adverts, switches and settings overlay, a frame after its scene has started. Nothing by
    /// default, for a game that has no adverts and no settings and that starts itself.
    /// </summary>
    public virtual void Wire(HostWiring host)
    {
    }
}
