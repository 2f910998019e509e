using Tambor.MiniGames;

namespace Tambor.NDMGM;

/// <summary>Sets up the saved level's bolts, its banner and the music.</summary>
public sealed class GaveSaveManger()
    : SaveManager<GaveSaveManger>(() => DRMGM.Instance.CurrentLevel, [.. NutLevel.All.Select(BenchScene.Template)])
{
    protected override void OnLevelSetUp()
    {
        MiniAudioManager.Instance.PlayMusic("BGM");
        UIManger.Instance.SetLevelText(DRMGM.Instance.Banner);
    }
}
