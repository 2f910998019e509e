using Tambor.Desktop;

namespace Tambor.Dev;

/// <summary>Shows the game in a real window as it plays: every other frame, as a busy machine would.</summary>
sealed class WindowFrames(GameWindow window) : IViewfinder
{
    int frames;

    public void Frame(Runtime run)
    {
        run.Step();
        if (frames++ % 2 == 0) window.Draw(run);
    }

    public void Shot(Player player, string name, float settle) => player.Run(settle);
}
