using Tambor.Desktop;

namespace Tambor.Dev;

/// <summary>Draws a player's game in the real window whenever a picture is wanted, and saves it.</summary>
sealed class Photographer(GameWindow window, string folder) : IViewfinder
{
    readonly Dictionary<string, int> taken = [];

    public string Subject { get; set; } = "";

    public void Frame(Runtime run) => run.Step();

    public void Shot(Runtime run, string name)
    {
        var number = taken[Subject] = taken.GetValueOrDefault(Subject) + 1;
        var path = Path.Combine(folder, $"{Subject}-{number:00}-{name}.png");
        window.Draw(run);
        window.SaveScreenshot(path);
        Console.WriteLine(path);
    }
}
