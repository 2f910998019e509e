namespace Tambor.Dev;

/// <summary>Gets back to the home screen from anywhere as a stranger would: by the icons on the buttons.</summary>
public static class WayHome
{
    const int MostTries = 80;
    const float PauseBetweenTries = 0.7f;

    // The likeliest way out comes first.
    static readonly Picture[] Signs = [Icon.Home, Icon.Close, Icon.Back, Icon.Settings, Icon.Pause];

    public static bool IsHome => !Scenes.IsLoading && UIManager.IsShown(E_UIPanel.UI_MainPanel)
        && Sight.IsReachable(UIManager.GetView(E_UIPanel.UI_MainPanel)!.Root.Search("btn_Play")!);

    /// <summary>Waits for the home screen without pressing anything, as during start-up.</summary>
    public static void Await(Player player) => player.WaitUntil(() => UIManager.IsShown(E_UIPanel.UI_MainPanel));

    /// <summary>Throws if no button leads there.</summary>
    public static void Take(Player player)
    {
        var tried = new Dictionary<string, int>();
        for (var tries = 0; tries < MostTries; tries++)
        {
            player.Run(PauseBetweenTries);
            if (IsHome) return;

            // A sign that has been followed a few times without getting anywhere loses its appeal.
            var best = Sight.Controls().MinBy(control => Rank(control) + tried.GetValueOrDefault(control.ToString()));
            if (best is not null) tried[best.ToString()] = tried.GetValueOrDefault(best.ToString()) + 1;
            player.Tap(best is null ? Screen.Centre : Sight.PointOf(best));
        }

        throw player.Failure("There is no way home.");
    }

    static int Rank(Node control)
    {
        var sign = Array.FindIndex(Signs, icon => Sight.Bears(control, icon));
        return sign < 0 ? Signs.Length : sign;
    }
}
