using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>Sets up the saved level's track and starts the song. The run's state decides the level where it happens.</summary>
public sealed class GaveSaveManger() : SaveManager<GaveSaveManger>([.. CrowdTrack.All.Select(TrackScene.Template)])
{
    public override int Level
    {
        get => RCMG.Instance.CurrentLevel;
        set => RCMG.Instance.CurrentLevel = value;
    }

    protected override MiniGameBridge Facade => RCMG.Instance;

    /// <summary>The win is known, and the next level saved, as the crowd reaches the finish with enough runners.</summary>
    protected override LevelAdvance Advance => LevelAdvance.AtWin;

    /// <summary>The track of the level in play.</summary>
    public CrowdTrack Track => CrowdTrack.InPlay[CrowdTrack.At(levelNum)];

    /// <summary>A level's track is checked before it is set up; one that its check refuses is skipped.</summary>
    protected override Func<Node> TemplateOf(int level)
    {
        if (CrowdTrack.ReadProblem is { } unread) LevelChecks.Checked("Crowd Run", level, level, [unread]);
        var track = CrowdTrack.InPlay[CrowdTrack.At(level)];
        return TrackScene.Template(LevelChecks.Checked("Crowd Run", level, track, LevelCheck.Problems(track)));
    }

    /// <summary>Sets up the saved level, in place of the one in play if there is one.</summary>
    public void InitLevel() => ResetLevel();

    protected override void OnStart()
    {
        base.OnStart();
        MiniAudioManager.Instance.PlayMusic(CrowdRunSounds.Bgm);
    }

    protected override void OnLevelSetUp()
    {
    }
}
