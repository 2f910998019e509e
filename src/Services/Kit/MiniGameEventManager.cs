/*
 * Passes named events from triggers to listeners. Two tables, one for plain actions and one for
 * actions with an argument, hold a combined delegate under each name, and a trigger invokes it
 * synchronously, or does nothing if there is none.
 */
namespace Tambor.QuillonMiniGame;

/// <summary>The kit's event bus, keyed by name. Events with and without an argument are separate name spaces.</summary>
public static class MiniGameEventManager
{
    static Listeners<Action> Plain => PerRun<Listeners<Action>>.Value;

    static Listeners<Action<object>> WithArgument => PerRun<Listeners<Action<object>>>.Value;

    public static void StartListening(string eventName, Action listener) => Plain.Add(eventName, listener);

    public static void StartListening(string eventName, Action<object> listener) => WithArgument.Add(eventName, listener);

    public static void StopListening(string eventName, Action listener) => Plain.Remove(eventName, listener);

    public static void StopListening(string eventName, Action<object> listener) => WithArgument.Remove(eventName, listener);

    public static void TriggerEvent(string eventName) => Plain[eventName]?.Invoke();

    public static void TriggerEvent(string eventName, object param) => WithArgument[eventName]?.Invoke(param);

    sealed class Listeners<T> where T : Delegate
    {
        readonly Dictionary<string, T?> byName = [];

        public T? this[string name] => byName.GetValueOrDefault(name);

        /// <summary>
        /// Adding the same listener twice makes it run twice for each event.
        /// </summary>
        public void Add(string name, T listener) => byName[name] = (T)Delegate.Combine(this[name], listener);

        /// <summary>
        /// Takes out one matching registration, so a lambda must be kept in a variable to be
        /// removable. When the last goes, the name stays with a null value.
        /// </summary>
        public void Remove(string name, T listener) => byName[name] = (T?)Delegate.Remove(this[name], listener);
    }
}
