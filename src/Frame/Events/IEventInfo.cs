namespace Tambor;

/// <summary>What every entry of an event hub is, whatever its listeners take.</summary>
interface IEventInfo;
