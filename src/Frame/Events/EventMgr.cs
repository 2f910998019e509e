namespace Tambor;

/// <summary>The main game's event hub, which lasts for the run.</summary>
public sealed class EventMgr : EventHub<E_Event>
{
    public static EventMgr Instance => PerRun<EventMgr>.Value;
}
