using System.Diagnostics.CodeAnalysis;

namespace Tambor.Engine;

/// <summary>
/// Pictures that will show soon. A back end reads them on another thread, to spare their first frame: once it has drawn the
/// next frame, so that reading them does not hold that frame up, or at once for what that frame shows.
/// </summary>
public static class Warmup
{
    public static void Add(params ReadOnlySpan<Picture?> pictures) => Add(readAhead: null, pictures);

    /// <summary>The pictures of a node and its descendants, active or not.</summary>
    public static void Add(Node node) => Add(node, readAhead: null);

    /// <summary>
    /// As <see cref="Add(Node)"/>, for what the next frame shows, such as a view just made: a back end that reads ahead gets
    /// them at once (see <see cref="RuntimeOptions.ReadAhead"/>), to read while that frame is still being made.
    /// </summary>
    public static void ShownNext(Node node) => Add(node, Runtime.Current.Options.ReadAhead);

    static void Add(Node node, Action<Picture>? readAhead)
    {
        Add(readAhead, node.Find<Image>()?.Picture, node.Find<Plate>()?.Picture, node.Find<Sprite>()?.Picture, node.Find<MeshView>()?.Material.Texture);
        foreach (var child in node.ChildSpan) Add(child, readAhead);
    }

    static void Add(Action<Picture>? readAhead, params ReadOnlySpan<Picture?> pictures)
    {
        var pending = PerRun<Pending>.Value;
        foreach (var picture in pictures)
        {
            if (picture is null) continue;
            if (readAhead is not null) readAhead(picture);
            else if (!pending.Pictures.Contains(picture)) pending.Pictures.Enqueue(picture);
        }
    }

    /// <summary>For the back end: the next picture to read.</summary>
    public static bool TryTake([NotNullWhen(true)] out Picture? picture) =>
        PerRun<Pending>.Value.Pictures.TryDequeue(out picture);

    sealed class Pending
    {
        public Queue<Picture> Pictures { get; } = new();
    }
}
