namespace Tambor.PencilCaseMerge;

/// <summary>
/// Lines up as many of the first children as are active along x, <see cref="Spacing"/> apart and centred. Nothing starts
/// it: the desk's layout places the boxes.
/// </summary>
sealed class HorizontalGroup : Component
{
    public const float Spacing = 0.75f;

    public void Arrange()
    {
        var count = Node.Children.Count(child => child.Active);
        foreach (var (i, child) in Node.Children.Take(count).Index())
            child.LocalPosition = child.LocalPosition with { X = (i - (count - 1) / 2f) * Spacing };
    }
}
