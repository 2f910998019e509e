using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>A cell of an older board, which does nothing. Nothing in the game makes it.</summary>
public sealed class GridComponent : Component
{
    public GridPos mapPos;
}
