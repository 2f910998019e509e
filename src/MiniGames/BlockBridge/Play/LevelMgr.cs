using Tambor.Art;
using Tambor.Kit;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>One level: deals the stack, drives the vehicle up to the bridge, and ends with the bridge level or the stack at the top.</summary>
sealed class LevelMgr(KitAudioMgr<E_Audio> audio) : KitLevelMgr<E_Event, E_AD>(KitEvents)
{
    /// <summary>The members of <see cref="E_Event"/> that the kit raises and hears.</summary>
    public static readonly LevelEvents<E_Event> KitEvents = new(E_Event.PlayAD, E_Event.OnADSuccess, E_Event.OnADKill,
        E_Event.OnADFail, E_Event.LevelStateChange, E_Event.BackMainScene);

    public static LevelMgr Instance => (LevelMgr)KitGameMgr.Instance.Game;

    public KitAudioMgr<E_Audio> Audio => audio;

    // The next level is saved at the win itself, so that leaving from the win panel keeps it.

    static MapController Map => MapController.Instance;

    public void OnGameFail() => OnLevelFail();

    /// <summary>A row's blocks burst in their colours as they go, a sparkle for each cell.</summary>
    const float BurstScale = 1.2f;

    /// <summary>Rows that may clear at once, whose bursts overlap.</summary>
    const int BurstsAtOnce = 5;

    protected override void CheckLevel(int level) => DataMgr.Instance.ReadRows(level);

    protected override void Build()
    {
        Effects.Stock(Effects.Sparkle, BurstsAtOnce);
        Map.Refresh();
    }

    /// <summary>A full row is going: a chime, and a burst where each of its blocks stood.</summary>
    public void OnRowCleared(IReadOnlyList<GridItem> row)
    {
        audio.PlayAudioOneShot(E_Audio.Clear);
        foreach (var block in row)
        {
            var centre = block.Node.Position + new Vector3(block.Width / 2, BridgeLayout.Cell / 2, 0);
            Effects.Play(Effects.Sparkle, Map.Node, centre, BurstScale);
        }
    }

    protected override void OnWon()
    {
        CloseSettings();
        Map._player.SetGameWinAnim();
        Map._gridCol.Kill();
        audio.Clear();
    }

    protected override void OnLost()
    {
        CloseSettings();
        Map._player.SetGameFailAnim();
        Map._gridCol.Kill();
        audio.Clear();
    }

    /// <summary>The stack rises under the settings too; the outcome takes their place, rather than opening over them.</summary>
    static void CloseSettings() => KitUIManager.Instance.Hide(E_KitPanel.UI_SettingPanel);

    protected override void ClearAllInfo()
    {
        ClickMgr.Instance.Release();
        Map.Stop();
    }
}
