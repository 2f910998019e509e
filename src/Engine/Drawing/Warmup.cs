using System.Diagnostics.CodeAnalysis;

namespace Tambor.Engine;

/// <summary>Pictures that will show soon. A back end reads them on another thread, to spare their first frame.</summary>
public static class Warmup
{
    public static void Add(params ReadOnlySpan<Picture?> pictures)
    {
        var readAhead = Runtime.Current.Options.ReadAhead;
        var pending = PerRun<Pending>.Value;
        foreach (var picture in pictures)
        {
            if (picture is null) continue;
            if (readAhead is not null) readAhead(picture);
            else if (!pending.Pictures.Contains(picture)) pending.Pictures.Enqueue(picture);
        }
    }

    /// <summary>The pictures of a node and its descendants, active or not.</summary>
    public static void Add(Node node)
    {
        Add(node.Find<Image>()?.Picture, node.Find<Plate>()?.Picture, node.Find<Sprite>()?.Picture, node.Find<MeshView>()?.Material.Texture);
        foreach (var child in node.ChildSpan) Add(child);
    }

    /// <summary>For the back end: the next picture to read.</summary>
    public static bool TryTake([NotNullWhen(true)] out Picture? picture) =>
        PerRun<Pending>.Value.Pictures.TryDequeue(out picture);

    sealed class Pending
    {
        public Queue<Picture> Pictures { get; } = new();
    }
}
