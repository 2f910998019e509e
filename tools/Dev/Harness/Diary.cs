using System.Runtime.CompilerServices;
using Tambor.StandIns;

namespace Tambor.Dev;

/// <summary>Notes which buttons a game has and which were clicked, so that a run can say what it never reached.</summary>
public sealed class Diary
{
    readonly Dictionary<string, int> clicks = [];
    readonly ConditionalWeakTable<Button, string> watched = [];
    int videos;

    public int VideosRefused => Clicks(VideoCard.CloseButton);

    public int VideosWatched => videos - VideosRefused;

    public int SharesMade => Clicks(ShareCard.CopyButton);

    public int SharesRefused => Clicks(ShareCard.CancelButton);

    /// <summary>The buttons that were never clicked, shown or not, as "panel/button".</summary>
    public IEnumerable<string> Missed => clicks.Keys.Where(name => clicks[name] == 0).Order(StringComparer.Ordinal);

    public int ClicksOn(Node control) =>
        control.Find<Button>() is { } button && watched.TryGetValue(button, out var name) ? clicks[name] : clicks.Values.Sum() / (clicks.Count + 1);

    /// <summary>Takes note of the buttons that have been made since the last look.</summary>
    public void Look()
    {
        foreach (var button in Scenes.Active.Root.AllBelow<Button>().Concat(Scenes.Persistent.AllBelow<Button>()))
        {
            if (watched.TryGetValue(button, out _)) continue;
            var name = $"{PanelOf(button.Node).Name}/{button.Node.Name}";
            watched.Add(button, name);
            clicks.TryAdd(name, 0);
            button.Clicked += () => clicks[name]++;
            if (button.Node.Name == VideoCard.CloseButton) videos++;
        }
    }

    public override string ToString() =>
        $"{VideosWatched} videos watched and {VideosRefused} refused, {SharesMade} shares made and {SharesRefused} refused, "
        + $"{clicks.Count - Missed.Count()} of {clicks.Count} buttons clicked";

    // A panel hangs on a canvas, or on one of its layers.
    static Node PanelOf(Node node) =>
        node.Parent is not { } parent || parent.Find<Canvas>() is not null || Enum.IsDefined(typeof(E_UITrans), parent.Name)
            ? node
            : PanelOf(parent);

    int Clicks(string button) => clicks.Where(entry => entry.Key.EndsWith($"/{button}", StringComparison.Ordinal)).Sum(entry => entry.Value);
}
