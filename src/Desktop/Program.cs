using Raylib_cs;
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

        if (commandLine.RecordPicturesTo is { } recordings)
        {
            PictureRecorder.Record(recordings, Console.Out);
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

        // The sound library says nothing of itself; the window's opening listens only for its own failures.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);

        // The game opens the sound device and takes its first step while the window opens: neither needs the other, and each
        // takes a while. It does so on a thread of its own, which ends with it, so that no pooled thread is left thinking it
        // runs the game. The pictures that it is about to show are read meanwhile, by the reader that the window draws with,
        // which stops before the process ends.
        using var art = new SvgLibrary();
        var starting = Task.Factory.StartNew(() => Start(data, art), TaskCreationOptions.LongRunning);
        using var window = OpenWhile(starting, art);
        var (runtime, sound) = starting.GetAwaiter().GetResult();
        using (sound)
        using (runtime)
        {
            sound?.Mixer.WarmUp(Sounds.All);
            new GameLoop(runtime, window, sound).Run(() => signals.IsRaised);
        }
    }

    static (Runtime Runtime, SoundOutput? Sound) Start(DataFolder data, SvgLibrary art)
    {
        var sound = SoundOutput.Open();
        try
        {
            var runtime = new Runtime(new RuntimeOptions
            {
                Seed = Random.Shared.Next(),
                Calendar = TimeProvider.System,
                Store = data.Store,
                Log = data.Log,
                Mixer = sound?.Mixer,
                Shell = new DesktopShell(),
                ReadAhead = art.Prepare,
            });
            GameApp.Launch(LoadSettings(), Catalogue.All);
            runtime.Step();
            return (runtime, sound);
        }
        catch
        {
            sound?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the window. If it cannot, the game that is starting meanwhile is closed first, so that its save is whole and
    /// no native code of its runs on as the process ends: also where the library ends the process itself.
    /// </summary>
    static GameWindow OpenWhile(Task<(Runtime Runtime, SoundOutput? Sound)> starting, SvgLibrary art)
    {
        EventHandler closeStarting = (_, _) => Close(starting, art);
        AppDomain.CurrentDomain.ProcessExit += closeStarting;
        try
        {
            return GameWindow.OpenToFitDisplay(art);
        }
        catch
        {
            Close(starting, art);
            throw;
        }
        finally
        {
            AppDomain.CurrentDomain.ProcessExit -= closeStarting;
        }
    }

    static void Close(Task<(Runtime Runtime, SoundOutput? Sound)> starting, SvgLibrary art)
    {
        Background.AwaitQuietly(starting);
        art.Dispose();
        if (!starting.IsCompletedSuccessfully) return;
        starting.Result.Runtime.Dispose();
        starting.Result.Sound?.Dispose();
    }

    static BuildSettings LoadSettings()
    {
        try
        {
            return BuildSettings.Load();
        }
        catch (InvalidDataException exception)
        {
            throw new StartupException(StartupException.BadSettings(exception.Message));
        }
    }

    static int Fail(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
