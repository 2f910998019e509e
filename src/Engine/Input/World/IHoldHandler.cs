namespace Tambor.Engine;

/// <summary>Hears once of a press below it that has been held long enough without moving away.</summary>
public interface IHoldHandler : IWorldHandler
{
    /// <summary>How long and how still; null if this press makes no hold.</summary>
    HoldRule? HoldFor(WorldPress press);

    void OnHold(WorldPress press);
}
