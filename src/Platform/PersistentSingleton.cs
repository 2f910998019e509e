namespace Tambor;

/// <summary>A component that makes its own node, named like the class, on first use, and lasts for the run.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var slot = PerRun<Slot>.Value;
            if (slot.Made is null) Scenes.Persistent.Add(new Node(typeof(T).Name, slot.Made = new T()));
            return slot.Made;
        }
    }

    sealed class Slot
    {
        public T? Made { get; set; }
    }
}
