using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.Desktop;

/// <summary>The game as a program: opens the save, the window and the sound, and plays until it is closed.</summary>
static class Program
{
    const int CannotStart = 1;
    const int BadUsage = 2;

    static int Main(string[] args)
    {
        var commandLine = CommandLine.Parse(args);
        if (commandLine.Mistake is { } mistake) return Fail(mistake, BadUsage);
        if (commandLine.WantsHelp)
        {
            Console.WriteLine(CommandLine.Help);
            return 0;
        }

        try
        {
            Play(commandLine.DataFolder);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or DataFolderException)
        {
            return Fail(exception.Message, CannotStart);
        }
    }

    /// <summary>Things close in the reverse order, so the game has had its last word before the save is written.</summary>
    static void Play(string? folder)
    {
        using var signals = new StopSignals();
        using var data = DataFolder.Open(folder, Console.Error);
        var settings = Task.Run(LoadSettings);
        using var window = GameWindow.OpenToFitDisplay();
        using var sound = SoundOutput.Open();
        using var runtime = new Runtime(new RuntimeOptions
        {
            Seed = Random.Shared.Next(),
            Calendar = TimeProvider.System,
            Store = data.Store,
            Log = data.Log,
            Mixer = sound?.Mixer,
            Shell = new DesktopShell(),
        });
        GameApp.Launch(settings.GetAwaiter().GetResult(), Catalogue.All);
        sound?.Mixer.WarmUp(Sounds.All);
        new GameLoop(runtime, window, sound).Run(signals);
    }

    static BuildSettings LoadSettings()
    {
        try
        {
            return BuildSettings.Load();
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException or IOException)
        {
            throw new StartupException(StartupException.BadSettings);
        }
    }

    static int Fail(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
