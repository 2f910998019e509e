using Tambor.Art;
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>One house: builds it from its template, and once it is whole, lets it slide away before the win panel.</summary>
sealed class LevelMgr(Node stage) : KitLevelMgr<E_Event, E_AD>(KitEvents)
{
    /// <summary>The members of <see cref="E_Event"/> that the kit raises and hears.</summary>
    public static readonly LevelEvents<E_Event> KitEvents = new(E_Event.PlayAD, E_Event.OnADSuccess, E_Event.OnADKill,
        E_Event.OnADFail, E_Event.LevelStateChange, E_Event.BackMainScene);

    public const float SecondsToWinPanel = 1.5f;

    const float SlideDepth = -3, SlideSeconds = 1;

    /// <summary>Pieces that fall into place quickly overlap their sparkles.</summary>
    const int SparklesAtOnce = 3;

    public static LevelMgr Instance => (LevelMgr)KitGameMgr.Instance.Game;

    /// <summary>The level object in play.</summary>
    public Node? level { get; private set; }

    public Map? Map => level?.Get<Map>();


    protected override void CheckLevel(int level)
    {
        var house = DataMgr.Instance.GetLevel();
        LevelChecks.Checked("House jigsaw", level, house, LevelCheck.Problems(house, HouseArt.HasPicture));
    }

    protected override void Build()
    {
        MiniAudioManager.Instance.StopAllSound();
        Effects.Stock(Effects.Sparkle, SparklesAtOnce);
        level = stage.Add(HouseTemplate.Build(DataMgr.Instance.GetLevel()));
        HouseArt.For(Houses.For(DataMgr.Instance.Level + 1)).WarmUp();
    }

    protected override void OnWon()
    {
        HouseSounds.Play(HouseSounds.Win);
        level?.MoveLocalTo(Axis.Y, SlideDepth, SlideSeconds).Linear();
    }

    protected override void UseTool(E_AD tool)
    {
        switch (tool)
        {
            case E_AD.FindDebris:
                Map?.FindDebris();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(tool), tool, "adType: no advert of this kind is offered.");
        }
    }

    /// <summary>Not called: a house can always be finished.</summary>
    public void OnGameFail() => OnLevelFail();

    protected override void ClearAllInfo()
    {
        ClickMgr.Instance.Release();
        level?.Destroy();
        level = null;
    }
}
