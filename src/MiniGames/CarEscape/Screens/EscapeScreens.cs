using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>The canvas: the HUD, the booster dialog, the results, the level chooser and the settings, under one panel registry.</summary>
static class EscapeScreens
{
    /// <summary>Every button gives its own feedback through the game manager, so the canvas adds no click of its own.</summary>
    public static Node Build() => new Node("Canvas", new Canvas(), new Qem.UIManager()).With(
        RoadPuzzleMainPanel.Build(),
        LevelPicker.Build(() => RoadPuzzleCarCtrl.Instance, Anchor.TopLeft, 250, -96),
        TrunCarPropPanel.Build(),
        PassPanel.Build(),
        FailPanel.Build(),
        SelectLevelPanel.Build(),
        SetPanel.Build(),
        MainPanel.Build(),
        PropPanel.Build(),
        OverPanel.Build(),
        StraightPanel.Build());
}
