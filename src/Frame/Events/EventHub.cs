namespace Tambor;

/// <summary>
/// Publish and subscribe, keyed by an enumeration. An event's first listener fixes its argument types. A listener that is
/// given an owner goes when the owner's life ends; any other stays until it is removed.
/// </summary>
public class EventHub<TEvent> where TEvent : struct, Enum
{
    readonly Dictionary<TEvent, EventInfo> eventDic = [];

    /// <summary>The listeners of all events together, to check that nothing leaks.</summary>
    public int ListenerCount => eventDic.Values.Sum(entry => entry.Count);

    public void AddEventListener(TEvent name, Action action, Owner? owner = null) => Add(name, action, owner);

    public void AddEventListener<T>(TEvent name, Action<T> action, Owner? owner = null) => Add(name, action, owner);

    public void AddEventListener<T1, T2>(TEvent name, Action<T1, T2> action, Owner? owner = null) => Add(name, action, owner);

    public void AddEventListener<T1, T2, T3>(TEvent name, Action<T1, T2, T3> action, Owner? owner = null) =>
        Add(name, action, owner);

    public void RemoveEventListener(TEvent name, Action action) => Remove(name, action);

    public void RemoveEventListener<T>(TEvent name, Action<T> action) => Remove(name, action);

    public void RemoveEventListener<T1, T2>(TEvent name, Action<T1, T2> action) => Remove(name, action);

    public void RemoveEventListener<T1, T2, T3>(TEvent name, Action<T1, T2, T3> action) => Remove(name, action);

    public void EventTrigger(TEvent name) => Find<Action>(name)?.Raise(0, static (Action action, int _) => action());

    public void EventTrigger<T>(TEvent name, T info) =>
        Find<Action<T>>(name)?.Raise(info, static (Action<T> action, T only) => action(only));

    public void EventTrigger<T1, T2>(TEvent name, T1 info1, T2 info2) =>
        Find<Action<T1, T2>>(name)?.Raise((info1, info2), static (Action<T1, T2> action, (T1, T2) all) =>
            action(all.Item1, all.Item2));

    public void EventTrigger<T1, T2, T3>(TEvent name, T1 info1, T2 info2, T3 info3) =>
        Find<Action<T1, T2, T3>>(name)?.Raise((info1, info2, info3), static (Action<T1, T2, T3> action, (T1, T2, T3) all) =>
            action(all.Item1, all.Item2, all.Item3));

    /// <summary>Forgets every listener, and the events' argument types with them.</summary>
    public void Clear() => eventDic.Clear();

    void Add<TAction>(TEvent name, TAction action, Owner? owner) where TAction : Delegate =>
        (Find<TAction>(name) ?? (eventDic[name] = new EventInfo(typeof(TAction)))).Add(action, owner?.Life);

    void Remove<TAction>(TEvent name, TAction action) where TAction : Delegate => Find<TAction>(name)?.Remove(action);

    EventInfo? Find<TAction>(TEvent name) where TAction : Delegate
    {
        if (!eventDic.TryGetValue(name, out var entry)) return null;
        return entry.Kind == typeof(TAction)
            ? entry
            : throw new InvalidCastException($"The listeners of {name} are of type {entry.Kind}, not {typeof(TAction)}.");
    }
}
