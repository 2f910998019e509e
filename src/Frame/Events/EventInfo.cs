namespace Tambor;

/// <summary>One event's listeners, in the order they were added.</summary>
sealed class EventInfo(Type kind) : IEventInfo
{
    // Replaced rather than changed, so a raise goes on over the listeners that it began with.
    Listener[] actions = [];

    /// <summary>The delegate type of every listener.</summary>
    public Type Kind => kind;

    public int Count => actions.Count(listener => listener.IsAlive);

    public void Add(Delegate action, Lifetime? owner)
    {
        // A listener is let go as its owner ends, or it would keep that owner's scene in memory.
        var listener = new Listener(action, owner, owner?.Child());
        actions = [.. actions, listener];
        listener.Tie?.OnEnd(() => Drop(listener));
    }

    public void Remove(Delegate action)
    {
        var last = Array.FindLast(actions, listener => listener.IsAlive && listener.Action == action);
        if (last?.Tie is { } tie) tie.End();
        else if (last is not null) Drop(last);
    }

    public void Raise<TAction, TArguments>(TArguments arguments, Action<TAction, TArguments> call) where TAction : Delegate
    {
        foreach (var listener in actions)
        {
            if (listener.IsAlive) call((TAction)listener.Action, arguments);
        }
    }

    void Drop(Listener gone) => actions = Array.FindAll(actions, listener => listener != gone);

    sealed class Listener(Delegate action, Lifetime? owner, Lifetime? tie)
    {
        public Delegate Action => action;

        /// <summary>Ends with the owner, or when the listener is removed, so that a lasting owner gathers nothing.</summary>
        public Lifetime? Tie => tie;

        public bool IsAlive => owner is not { IsOver: true };
    }
}
