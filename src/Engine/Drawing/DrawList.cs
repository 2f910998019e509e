namespace Tambor.Engine;

/// <summary>A frame's picture as passes from back to front. It is filled again every frame and allocates nothing once warm.</summary>
public sealed class DrawList
{
    readonly List<DrawPass> passes = [];

    public int Count { get; private set; }

    public DrawPass this[int index] => passes[index];

    internal void Clear()
    {
        for (var i = 0; i < Count; i++) passes[i].Clear();
        Count = 0;
    }

    internal DrawPass Next()
    {
        if (Count == passes.Count) passes.Add(new DrawPass());
        return passes[Count++];
    }
}
