namespace Tambor.Engine;

/// <summary>A row of sockets, of which the first few hold a gold star.</summary>
public sealed class StarRating(IReadOnlyList<Node> stars) : Component
{
    public int Earned
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < stars.Count; i++) stars[i].Active = i < value;
        }
    }
}
