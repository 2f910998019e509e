namespace Tambor;

/// <summary>One event's listeners, in the order they were added.</summary>
sealed class EventInfo(Type kind)
{
    // Replaced rather than changed, so a raise goes on over the listeners that it began with.
    Listener[] actions = [];

    /// <summary>The delegate type of every listener.</summary>
    public Type Kind => kind;

    public int Count => actions.Count(listener => listener.IsAlive);

    public void Add(Delegate action, Lifetime? owner) =>
        actions = [.. actions.Where(listener => listener.IsAlive), new Listener(action, owner)];

    public void Remove(Delegate action)
    {
        var last = Array.FindLastIndex(actions, listener => listener.IsAlive && listener.Action == action);
        if (last >= 0) actions = [.. actions.AsSpan(0, last), .. actions.AsSpan(last + 1)];
    }

    public void Raise<TAction, TArguments>(TArguments arguments, Action<TAction, TArguments> call) where TAction : Delegate
    {
        foreach (var listener in actions)
        {
            if (listener.IsAlive) call((TAction)listener.Action, arguments);
        }
    }

    readonly record struct Listener(Delegate Action, Lifetime? Owner)
    {
        public bool IsAlive => Owner is not { IsOver: true };
    }
}
