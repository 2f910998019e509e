using Tambor.Desktop;

namespace Tambor.Dev;

/// <summary>Draws a player's game in the real window whenever a picture is wanted, and saves it.</summary>
sealed class Photographer(GameWindow window, string folder) : IViewfinder
{
    /// <summary>
    /// A player's window draws every frame: once a screen has stood still this long, most of it is what the window kept of
    /// it. The picture is taken from there, where the wait before it is as long, so that it shows what the player sees.
    /// </summary>
    const int ShownFrames = StillLayer.SettleFrames + 1;

    readonly Dictionary<string, int> taken = [];
    bool isShowing;

    public string Subject { get; set; } = "";

    public void Frame(Runtime run)
    {
        run.Step();
        if (isShowing) window.Draw(run);
    }

    public void Shot(Player player, string name, float settle)
    {
        var frames = Maths.RoundToInt(settle * Time.FramesPerSecond);
        var shown = frames >= ShownFrames ? ShownFrames : 0;
        player.Step(frames - shown);
        isShowing = true;
        try
        {
            player.Step(shown);
        }
        finally
        {
            isShowing = false;
        }

        if (shown == 0) window.Draw(player.Runtime);
        var number = taken[Subject] = taken.GetValueOrDefault(Subject) + 1;
        var path = Path.Combine(folder, $"{Subject}-{number:00}-{name}.png");
        window.SaveScreenshot(path);
        Console.WriteLine(path);
    }
}
