namespace Tambor;

/// <summary>A wait spot, as the choice of one for a tapped vehicle sees it.</summary>
public interface ISpot
{
    /// <summary>It is open, and no vehicle stands at it or is on its way to it.</summary>
    bool IsFree { get; }
}
