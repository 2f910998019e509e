using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>
/// What stands where: the game's manager, which builds each level under it, its sounds, and the screens on a canvas that
/// adapts to the device.
/// </summary>
static class PlankScene
{
    public static IEnumerable<Node> Build()
    {
        yield return PlankSounds.Player();
        var settings = new CZPKSettingPanel();
        var prompt = CZPKUIManager.Prompt();
        yield return new Node("CZPKGameManager", new CZPKGameManager(prompt));
        yield return new CZPKUIManager(settings, prompt).Build(settings.Build(), new DeviceAdapter());
    }
}
