namespace Tambor;

/// <summary>A container's members, front first, with the label that counts them.</summary>
public sealed class CollectToolInfo<T>(Node itemParent, Label collectText)
{
    readonly List<T> items = [];

    public Node ItemParent => itemParent;

    public IReadOnlyList<T> Items => items;

    public int IndexOf(T item) => items.IndexOf(item);

    public void Add(T item)
    {
        items.Add(item);
        collectText.Text = $"{items.Count}";
    }

    public void Remove(T item)
    {
        items.Remove(item);
        collectText.Text = $"{items.Count}";
    }
}
