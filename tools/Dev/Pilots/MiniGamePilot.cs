namespace Tambor.Dev;

/// <summary>The pilot of a game that is entered through the hub.</summary>
public abstract class MiniGamePilot(string key) : Pilot
{
    public sealed override string Id => key;

    public override void Enter(Player player) => HubWay.Enter(player, key);
}
