using System.Runtime.InteropServices;

namespace Tambor.Engine;

/// <summary>The live cameras and canvases of a run.</summary>
sealed class Viewers
{
    readonly List<Viewer> live = [];

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<Viewer> InOrder
    {
        get
        {
            // An insertion sort is stable, and costs nothing on a short list that is nearly always in order.
            for (var i = 1; i < live.Count; i++)
            {
                for (var j = i; j > 0 && live[j - 1].Order > live[j].Order; j--) (live[j - 1], live[j]) = (live[j], live[j - 1]);
            }

            return CollectionsMarshal.AsSpan(live);
        }
    }

    public void Add(Viewer viewer) => live.Add(viewer);

    public void Remove(Viewer viewer) => live.Remove(viewer);

    public void Draw(DrawList list)
    {
        foreach (var viewer in InOrder)
        {
            Log.Guard((viewer, pass: list.Next()), static call => call.viewer.Draw(call.pass));
        }
    }
}
