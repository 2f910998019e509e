/*
 * Gathers pictures into one set, by object identity, in two passes made while a runtime that Find
 * creates first is alive. The first pass reads the static fields of the game's assemblies by
 * reflection and walks the objects below each value. The second launches the game, steps and draws
 * it scene by scene, and takes pictures from the draw list and from Warmup. The runtime's
 * read-ahead callback feeds the same set throughout. PictureRecorder then writes the documents of
 * what was found.
 */
using System.Collections;
using System.Reflection;
using Tambor.MiniGames;

namespace Tambor.Desktop;

/// <summary>
/// Finds the pictures that the game ships: every one that its assemblies hold in static fields, and in what those hold,
/// and every one that its scenes draw or read ahead as they are built, on a run with no window that visits the home
/// screen, the hub, the main puzzle and each mini-game.
/// </summary>
static class ShippedPictures
{
    const string OwnAssemblies = "Tambor";
    const int DeepestHold = 8;
    /// <summary>
    /// In seconds of game time. A mini-game gets 3 + 3 = 6, after 7 + 3 + 3 = 13 for the start, the
    /// panel and the main level.
    /// </summary>
    const float StartUpSeconds = 7, SceneSeconds = 3, WiredSeconds = 3;

    public static IReadOnlyCollection<Picture> Find(TextWriter report)
    {
        // Two Picture objects with equal contents both stay here; PictureRecorder drops the
        // repeated document.
        var found = new HashSet<Picture>(ReferenceEqualityComparer.Instance);
        var sink = new CountingLog();
        using (var runtime = new Runtime(new RuntimeOptions { Seed = 1, Log = sink, ReadAhead = picture => found.Add(picture) }))
        {
            HeldInStatics(found);
            // Taken between the passes, so a picture that is both held and drawn counts as held.
            var held = found.Count;
            DrawnByScenes(runtime, found);
            report.WriteLine($"{held} pictures held in static fields, {found.Count - held} more drawn by the scenes ({sink.Faults} faults logged on the way).");
        }

        return found;
    }

    static void HeldInStatics(HashSet<Picture> found)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var assembly in OwnAssembliesFrom(typeof(ShippedPictures).Assembly))
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // A constant can only be a number, a string, an enum value or null, so it
                    // holds no picture.
                    if (field.IsLiteral) continue;
                    try
                    {
                        // Reading the field may run its type's static initialiser. If the walk
                        // throws part of the way, the pictures added before that stay.
                        Walk(field.GetValue(null), found, seen, 0);
                    }
                    catch (Exception exception) when (exception is TargetInvocationException or TypeInitializationException or InvalidOperationException)
                    {
                        // A field that cannot be read without a running game is found again by the scenes, if they use it.
                    }
                }
            }
        }
    }

    static IEnumerable<Assembly> OwnAssembliesFrom(Assembly first)
    {
        var all = new Dictionary<string, Assembly> { [first.GetName().Name!] = first };
        var queue = new Queue<Assembly>([first]);
        while (queue.TryDequeue(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (name.Name is not { } key || !key.StartsWith(OwnAssemblies, StringComparison.Ordinal) || all.ContainsKey(key)) continue;
                // Entered in the dictionary as it is queued, so assemblies that share a reference
                // load it once and the loop ends.
                queue.Enqueue(all[key] = Assembly.Load(name));
            }
        }

        return all.Values.OrderBy(assembly => assembly.GetName().Name, StringComparer.Ordinal);
    }

    static void Walk(object? value, HashSet<Picture> found, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case null or string or Type or Delegate or System.Reflection.Pointer or Assembly or MemberInfo:
                return;
            case Picture picture:
                found.Add(picture);
                return;
        }

        var type = value.GetType();
        // Pictures are taken before this test: a value at depth 8 is still opened, and at depth 9
        // only a picture itself counts. A struct is boxed afresh at each read, so the seen set
        // doesn't recognise it and the depth is what bounds it.
        if (type.IsPrimitive || type.IsEnum || depth > DeepestHold || !seen.Add(value)) return;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>))
        {
            // Runs the factory if the value has not been made yet; a failure arrives as a
            // TargetInvocationException, which HeldInStatics catches.
            Walk(type.GetProperty(nameof(Lazy<>.Value))!.GetValue(value), found, seen, depth + 1);
            return;
        }

        // A collection gives its items and not its fields. A dictionary yields key and value
        // pairs, which are structs and so are opened below.
        if (value is IEnumerable items)
        {
            foreach (var item in items) Walk(item, found, seen, depth + 1);
            return;
        }

        // Inside the game's own types, and in the pairs and tuples that hold them.
        var isOwn = type.Assembly.GetName().Name?.StartsWith(OwnAssemblies, StringComparison.Ordinal) == true;
        if (!isOwn && !type.IsValueType) return;
        // Reflection leaves a base class's private fields out of a derived type's, so each level
        // is asked for its own.
        for (var at = type; at is not null && at != typeof(object); at = at.BaseType)
        {
            foreach (var field in at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsPointer) Walk(field.GetValue(value), found, seen, depth + 1);
            }
        }
    }

    static void DrawnByScenes(Runtime runtime, HashSet<Picture> found)
    {
        var list = new DrawList();
        void Run(float seconds)
        {
            // Counts steps, not time on the clock. Collecting after each one catches a picture
            // that shows for a single frame.
            for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            {
                runtime.Step();
                runtime.Draw(list);
                Collect(list, found);
                while (Warmup.TryTake(out var picture)) found.Add(picture);
            }
        }

        GameApp.Launch(new BuildSettings(), Catalogue.All);
        Run(StartUpSeconds);
        UIManager.ShowView(E_UIPanel.UI_MoreGamePanel, E_UITrans.Bot);
        Run(SceneSeconds);
        UIManager.HideView(E_UIPanel.UI_MoreGamePanel);
        LevelMgr.Instance.StartMainLevel();
        Run(SceneSeconds);
        foreach (var game in Catalogue.All)
        {
            Scenes.Load(game.Key);
            Run(SceneSeconds);
            // Sent once the scene has run for a while, then followed by more frames to catch what
            // the event brings up.
            EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, true, game.Key);
            Run(WiredSeconds);
        }
    }

    static void Collect(DrawList list, HashSet<Picture> found)
    {
        for (var i = 0; i < list.Count; i++)
        {
            foreach (var item in list[i].Solids) Add(item, found);
            foreach (var item in list[i].Blended) Add(item, found);
        }
    }

    static void Add(in DrawItem item, HashSet<Picture> found)
    {
        if (item.Picture is { } picture) found.Add(picture);
        if (item.Material.Texture is { } texture) found.Add(texture);
    }

    /// <summary>Counts what goes wrong on the way, which only means that a scene showed less without its host.</summary>
    sealed class CountingLog : ILogSink
    {
        public int Faults { get; private set; }

        public void Write(LogLevel level, string message)
        {
            // Relies on LogLevel rising with severity; lesser messages are dropped.
            if (level >= LogLevel.Error) Faults++;
        }
    }
}
