using System.Runtime.CompilerServices;
using System.Text;

namespace Tambor.SBMGM;

/// <summary>
/// The board's events by name. A listener is known by its object and method, so registering the same one again replaces
/// it; a dispatch calls a copy of the listeners, so that they may come and go meanwhile, and one that fails stops no other.
/// </summary>
public sealed class EventDispatcher
{
    static readonly CompositeFormat ErrorFormat = CompositeFormat.Parse("DispatchEvent Error, Event:{0}, Error:{1}, {2}");

    readonly Dictionary<string, Dictionary<int, MyEventHandler>> listeners = [];

    public static EventDispatcher Instance => PerRun<EventDispatcher>.Value;

    public void Regist(string eventName, MyEventHandler? handler)
    {
        if (handler is null) return;
        if (!listeners.TryGetValue(eventName, out var table)) listeners[eventName] = table = [];
        var key = KeyOf(handler);
        table.Remove(key);
        table[key] = handler;
    }

    public void UnRegist(string eventName, MyEventHandler? handler)
    {
        if (handler is null || !listeners.TryGetValue(eventName, out var table)) return;
        table.Remove(KeyOf(handler));
        if (table.Count == 0) listeners.Remove(eventName);
    }

    public void DispatchEvent(string eventName, params object[] args)
    {
        if (!listeners.TryGetValue(eventName, out var table) || table.Count == 0) return;
        foreach (var handler in table.Values.ToArray())
        {
            try
            {
                handler(args);
            }
            catch (Exception failure)
            {
                Log.Error(string.Format(null, ErrorFormat, eventName, failure.Message, failure.StackTrace));
            }
        }
    }

    /// <summary>Forgets every listener of an event. Nothing calls it.</summary>
    public void ClearEvents(string eventName) => listeners.Remove(eventName);

    /// <summary>Whether an event has listeners.</summary>
    public bool Has(string eventName) => listeners.ContainsKey(eventName);

    static int KeyOf(MyEventHandler handler) =>
        HashCode.Combine(handler.Target is { } target ? RuntimeHelpers.GetHashCode(target) : 0, handler.Method);
}
