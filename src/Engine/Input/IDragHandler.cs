namespace Tambor.Engine;

/// <summary>A component that takes over a press on its node or a descendant once the pointer has moved a little.</summary>
public interface IDragHandler
{
    void OnDragBegin();

    /// <summary>Every frame of the drag.</summary>
    void OnDrag();

    void OnDragEnd();
}
