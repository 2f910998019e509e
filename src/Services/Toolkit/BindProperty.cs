namespace Tambor.Toolkit;

/// <summary>A value that tells its listeners whenever it is set, changed or not. The game does not use it.</summary>
public sealed class BindProperty<T>
{
    Action<T?>? listeners;

    public T? Value
    {
        get;
        set
        {
            field = value;
            listeners?.Invoke(value);
        }
    }

    public void BindEvent(Action<T?> listener) => listeners += listener;

    public void UnBindEvent(Action<T?> listener) => listeners -= listener;

    public void ClearAllBindEvents() => listeners = null;
}
