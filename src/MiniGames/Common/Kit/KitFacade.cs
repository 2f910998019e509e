using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>A kit game's link to the host, with the kit facade's own names beside those that every facade has.</summary>
public abstract class KitFacade<TSelf>(string hostId) : RewardFacade<TSelf>(hostId) where TSelf : KitFacade<TSelf>, new()
{
    /// <summary>Forgets the host's change actions and the listeners of both events; the switches keep their values.</summary>
    public void RemoveAllListner() => RemoveListnerADAndShare();

    /// <summary>Does nothing: the game's layers are fixed in its scene. Nothing calls it.</summary>
    public void SetPhysicsLayer()
    {
    }

    /// <summary>Does nothing: the game starts itself when its scene does. Nothing calls it.</summary>
    public void StartGame()
    {
    }
}
