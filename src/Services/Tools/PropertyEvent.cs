namespace Tambor.Tools;

/// <summary>A value that tells its listeners whenever it is set, also to what it already was.</summary>
public sealed class PropertyEvent<T> where T : struct
{
    Action<T>? onSwitchAction;

    public T Value
    {
        get;
        set
        {
            field = value;
            onSwitchAction?.Invoke(value);
        }
    }

    /// <summary>With <paramref name="isStartAction"/>, all the listeners are told the value at once.</summary>
    public void StartListener(Action<T> listener, bool isStartAction = false)
    {
        onSwitchAction += listener;
        if (isStartAction) onSwitchAction(Value);
    }

    public void StopListener(Action<T> listener) => onSwitchAction -= listener;

    public void ClearAllListener() => onSwitchAction = null;
}
