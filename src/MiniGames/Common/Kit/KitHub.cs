namespace Tambor.Kit;

/// <summary>One kit game's event hub, keyed by that game's own enumeration. It lasts for the run.</summary>
public sealed class KitHub<TEvent> : EventHub<TEvent> where TEvent : struct, Enum
{
    public static KitHub<TEvent> Instance => PerRun<KitHub<TEvent>>.Value;
}
