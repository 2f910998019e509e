namespace Tambor.Toolkit;

/// <summary>Glides the scroll view on its node until an item is in the middle. The game does not use it.</summary>
public sealed class ScrollCenterOnItem(float duration = 0.3f) : Component
{
    public void CenterOnItem(Node target)
    {
        var view = Node.Get<ScrollView>();
        var from = view.Offset;
        view.ScrollTo(target);
        var to = view.Offset;
        view.Offset = from;
        this.Animate(from, to, duration, offset => view.Offset = offset);
    }
}
