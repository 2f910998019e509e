namespace Tambor.Dev;

/// <summary>Gets from the home screen into a mini-game as a player does.</summary>
public static class HubWay
{
    const int MostDrags = 60;
    const float LongestDrag = 900;
    const float NearEnough = 450;

    static bool IsOpen => UIManager.IsShown(E_UIPanel.UI_MoreGamePanel);

    /// <summary>Opens the hub, scrolls to the tile, unlocks it if need be, and returns once the game is wired.</summary>
    public static void Enter(Player player, string key)
    {
        var tile = ScrollTo(player, key);
        if (tile["Play_Btn"].Active)
        {
            player.Click(tile["Play_Btn"]);
            player.WaitUntil(() => Sight.IsReachable(tile["Enter_Btn"]));
        }

        player.Click(tile["Enter_Btn"]);
        player.WaitUntil(() => !IsOpen && Scenes.Active.Name == key);
    }

    /// <summary>Opens the hub if it is closed, and brings a game's tile into reach.</summary>
    public static Node ScrollTo(Player player, string key)
    {
        if (!IsOpen) player.Click("btn_MoreGame");
        player.Run(0.3f);
        var tile = player.Visible(key) ?? throw player.Failure($"The hub has no tile {key}.");
        var list = tile.FindAbove<ScrollView>()!;
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var distance = Screen.Centre.Y - Sight.PointOf(tile).Y;
            if (MathF.Abs(distance) < NearEnough || list.Offset == (distance > 0 ? list.Range : 0)) break;
            DragWithoutFling(player, Math.Clamp(distance, -LongestDrag, LongestDrag));
        }

        return tile;
    }

    static void DragWithoutFling(Player player, float distance)
    {
        const int Frames = 12;
        var from = Screen.Centre - new Vector2(0, distance / 2);
        player.Press(from);
        for (var frame = 1; frame <= Frames; frame++) player.Glide(from + new Vector2(0, distance * frame / Frames));
        player.Run(0.3f);
        player.Release();
    }
}
