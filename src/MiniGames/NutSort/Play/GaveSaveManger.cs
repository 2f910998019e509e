using Tambor.MiniGames;

namespace Tambor.NDMGM;

/// <summary>Sets up the saved level's bolts, its banner and the music.</summary>
public sealed class GaveSaveManger() : SaveManager<GaveSaveManger>([.. NutLevel.All.Select(BenchScene.Template)])
{
    public override int Level
    {
        get => DRMGM.Instance.CurrentLevel;
        set => DRMGM.Instance.CurrentLevel = value;
    }

    protected override MiniGameBridge Facade => DRMGM.Instance;

    protected override void OnLevelSetUp()
    {
        MiniAudioManager.Instance.PlayMusic(NutSounds.Bgm);
        UIManger.Instance.SetLevelText(DRMGM.Instance.Banner);
    }
}
