using System.Diagnostics;
using Raylib_cs;

namespace Tambor.Desktop;

/// <summary>The native window that shows a game. A process has one at a time, used from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    internal const string Title = "Tambor";
    const int SmallestWidth = 180, SmallestHeight = 320;

    /// <summary>Leaves room for the title bar and the desktop's panels.</summary>
    const float ShareOfDisplay = 0.88f;

    /// <summary>
    /// A window that is not drawn again keeps its pixels, unless something else painted over them; once a second it is
    /// shown all the same, so that such a mark does not stay.
    /// </summary>
    static readonly TimeSpan LongestUnchanged = TimeSpan.FromSeconds(1);

    readonly Stopwatch sinceDrawn = new();
    DrawList list = new(), next = new();
    Letterbox drawnBox;
    readonly SvgLibrary art;
    readonly SvgLibrary? ownedArt;
    readonly Renderer renderer;
    readonly Mouse mouse;
    readonly X11Errors? x11Errors;
    Scene? shownScene;
    int shownRenewals;

    /// <param name="art">The reader of pictures, which the game may have been given to read ahead with.</param>
    /// <param name="mark">Told as each step of opening ends, for a developer's timeline.</param>
    GameWindow(int width, int height, ConfigFlags flags, SvgLibrary? art = null, Action<string>? mark = null)
    {
        ownedArt = art is null ? new SvgLibrary() : null;
        this.art = art ??= ownedArt!;

        // Fonts and the first recorded drawing take about as long to get ready as the window does, so they do it meanwhile.
        var icon = Task.Run(() =>
        {
            var pixels = WindowIcon.Rasterise(art);
            mark?.Invoke("the window's icon rasterised, the recordings opened");
            return pixels;
        });
        var fonts = Task.Run(() =>
        {
            var found = new Fonts();
            mark?.Invoke("fonts found");
            found.WarmUp();
            mark?.Invoke("a glyph of each font read and drawn");
            return found;
        });

        // They run native code, which the process's end tears down: however the opening fails, even by ending the process
        // from inside the library, it waits for them first.
        EventHandler awaitHelpers = (_, _) => Background.AwaitQuietly(icon, fonts);
        AppDomain.CurrentDomain.ProcessExit += awaitHelpers;
        try
        {
            // Elsewhere a window is measured in real pixels already.
            if (OperatingSystem.IsMacOS()) flags |= ConfigFlags.HighDpiWindow;
            Raylib.SetConfigFlags(flags | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
            LibraryLog.WatchOpening(() => Raylib.InitWindow(width, height, Title));
            mark?.Invoke("window and GL opened");
            if (OperatingSystem.IsLinux()) x11Errors = new X11Errors();
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
            mouse = new Mouse();
            renderer = new Renderer(art, Drawn(fonts));
            mark?.Invoke("shaders compiled");
            using var pixels = Drawn(icon);
            WindowIcon.Show(pixels);
            mark?.Invoke("icon shown");
        }
        catch
        {
            Background.AwaitQuietly(icon, fonts);
            ownedArt?.Dispose();
            throw;
        }
        finally
        {
            AppDomain.CurrentDomain.ProcessExit -= awaitHelpers;
        }
    }

    /// <summary>The textures held now. Those that lie idle are freed after a while.</summary>
    public int TextureCount => renderer.TextureCount;

    /// <summary>See <see cref="Renderer.SmoothPixels"/>.</summary>
    internal int SmoothPixels => renderer.SmoothPixels;

    /// <summary>Pixels to a screen unit in the last picture drawn, before it was scaled up to a huge window.</summary>
    internal float DrawingScale => renderer.DrawingScale;

    /// <summary>The meshes held now. Those that lie idle are freed after a while.</summary>
    public int MeshCount => renderer.MeshCount;

    /// <summary>See <see cref="Renderer.KeepsStill"/>.</summary>
    internal bool KeepsStill
    {
        get => renderer.KeepsStill;
        set => renderer.KeepsStill = value;
    }

    /// <summary>See <see cref="Renderer.DrawsAroundCovers"/>.</summary>
    internal bool DrawsAroundCovers
    {
        get => renderer.DrawsAroundCovers;
        set => renderer.DrawsAroundCovers = value;
    }

    internal bool IsClosing => Raylib.WindowShouldClose() || x11Errors is { IsWindowGone: true };

    internal bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>How many frames have been drawn since the window opened, for a developer's count of what waiting costs.</summary>
    internal int FramesDrawn { get; private set; }

    static Letterbox Box => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>A window of this many pixels, for tools. Without a display or OpenGL the process ends, saying why.</summary>
    /// <exception cref="StartupException">There is no Chinese font, or no library to draw text with.</exception>
    public static GameWindow Open(int width, int height) => new(width, height, flags: 0);

    /// <summary>
    /// As <see cref="Open(int, int)"/>, drawing pictures read by <paramref name="art"/>, and telling <paramref name="mark"/>
    /// as each step of opening ends.
    /// </summary>
    internal static GameWindow Open(int width, int height, SvgLibrary art, Action<string> mark) => new(width, height, flags: 0, art, mark);

    /// <summary>
    /// As <see cref="Open(int, int)"/>, but opened as a player's window is, small and hidden, and then sized: the pixels it
    /// gains hold no depth that anything cleared, as a player's do, so that pictures of it show what a player would see.
    /// </summary>
    internal static GameWindow OpenSized(int width, int height)
    {
        var window = new GameWindow(SmallestWidth, SmallestHeight, ConfigFlags.HiddenWindow);
        Raylib.SetWindowSize(width, height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        for (var watch = Stopwatch.StartNew(); Box != new Letterbox(width, height) && watch.Elapsed < LongestUnchanged;)
        {
            Raylib.PollInputEvents();
        }

        return window;
    }

    /// <summary>A player's window: as tall as suits the display, in its middle, and in step with its refresh.</summary>
    /// <param name="art">The reader of pictures that the game reads ahead with.</param>
    internal static GameWindow OpenToFitDisplay(SvgLibrary art)
    {
        // The display can be measured only once there is a window.
        var window = new GameWindow(SmallestWidth, SmallestHeight, ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint, art);
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Letterbox((int)(display.X * ShareOfDisplay), (int)(display.Y * ShareOfDisplay)).ViewSize;
        size = Vector2.Max(size, new Vector2(SmallestWidth, SmallestHeight));
        var corner = Raylib.GetMonitorPosition(monitor) + (display - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return window;
    }

    /// <summary>What Skia made. Its native library fails to load where one it needs, such as fontconfig, is missing.</summary>
    static T Drawn<T>(Task<T> work)
    {
        try
        {
            return work.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
        {
            throw new StartupException(StartupException.NoTextLibrary);
        }
    }

    /// <summary>Set while a developer takes frames apart: <see cref="FrameProbe.Begin"/> is theirs, the rest the window's.</summary>
    internal FrameProbe? Probe
    {
        get => renderer.Probe;
        set => renderer.Probe = value;
    }

    /// <summary>Takes the system's events, and reports the mouse and the keyboard.</summary>
    public void ReadInput(InputQueue input)
    {
        Raylib.PollInputEvents();
        mouse.Report(input, Box);
        Keyboard.Report(input);
    }

    /// <summary>Shows the game as it is now, in the middle of the window.</summary>
    public void Draw(Runtime runtime) => Draw(runtime, always: true);

    /// <summary>
    /// As <see cref="Draw(Runtime)"/>, unless the game would show just what the window shows already: then nothing is drawn,
    /// and false is returned, so that a screen on which nothing moves costs next to nothing.
    /// </summary>
    internal bool DrawIfChanged(Runtime runtime) => Draw(runtime, always: false);

    bool Draw(Runtime runtime, bool always)
    {
        Probe?.Enter(FrameProbe.Stage.List);
        runtime.Draw(next);
        var box = Box;
        if (!always && box == drawnBox && Scenes.Active == shownScene && !Scenes.IsLoading && renderer.Repeats(next, list))
        {
            if (sinceDrawn.Elapsed < LongestUnchanged)
            {
                Probe?.End();
                return false;
            }

            // Nothing changed: what the smooth surface still holds of the frame shown is shown again, not drawn anew.
            if (renderer.ShowAgain(list, box))
            {
                sinceDrawn.Restart();
                FramesDrawn++;
                Raylib.SwapScreenBuffer();
                Probe?.End();
                return true;
            }
        }

        (list, next, drawnBox) = (next, list, box);
        sinceDrawn.Restart();
        FramesDrawn++;
        var isNewScene = Scenes.Active != shownScene;
        var isRenewed = Scenes.Active.Renewals != shownRenewals;
        if (isNewScene) renderer.BeginScene();
        renderer.Draw(list, box, Scenes.IsLoading);
        if (isNewScene || isRenewed)
        {
            var isFirst = shownScene is null;
            if (isNewScene) renderer.ReleaseUnshown();
            (shownScene, shownRenewals) = (Scenes.Active, Scenes.Active.Renewals);

            // The old scene's or level's objects are garbage now, and the heap that held them would stay as large: one
            // collection, in a frame that waits for the scene or the level anyway, gives its pages back before the new
            // things fill them again, and the C library's heap gives back what the driver freed with them.
            if (!isFirst)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                NativeHeap.GiveBack();
            }
        }

        // After drawing, so that reading ahead does not hold up what this frame shows.
        Probe?.Enter(FrameProbe.Stage.Rasters);
        while (Warmup.TryTake(out var picture)) art.Prepare(picture);
        art.ReportUnrecorded();
        Probe?.Enter(FrameProbe.Stage.Present);
        Raylib.SwapScreenBuffer();
        Probe?.End();
        return true;
    }

    /// <summary>Writes what the last <see cref="Draw(Runtime)"/> showed as a PNG file, without the bars around it.</summary>
    public void SaveScreenshot(string path)
    {
        // What has been shown can no longer be read back, so it is drawn once more.
        var box = Box;
        renderer.Draw(list, box, again: true);
        Screenshot.Save(box.View, path);
    }

    /// <summary>Frees now what would be freed after lying idle, so that the counts after the next draw can be compared.</summary>
    public void ReleaseUnused() => renderer.ReleaseUnused();

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
        ownedArt?.Dispose();
        GC.KeepAlive(mouse);
    }
}
