using Tambor.RemoveCar;

namespace Tambor.Tests.MiniGames.SlideCars;

/// <summary>A player who has just entered the first level.</summary>
public abstract class SlideCarsTest : IDisposable
{
    protected SlideCarsTest(BuildSettings? settings = null)
    {
        Game = Headless.Home(settings: settings);
        HubWay.Enter(Game, SlideCarsGame.HostId);
    }

    protected Player Game { get; }

    protected static IReadOnlyList<CarControl> Cars => CarMgr.Instance.carList;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Tap(CarControl car) => Game.Tap(SlideCarsPilot.PointOf(car));

    /// <summary>Puts the cars and obstacles of a map in place of the level's.</summary>
    protected static CarControl[] Park(params string[] map)
    {
        var level = RemoveCar.LevelMgr.Instance.CurrentLevel!;
        level.DestroyChildren();
        CarMgr.Instance.GetAllCar(level.Add(BoardScene.Layout(new Board(Landscape.Park, map))));
        return [.. Cars];
    }
}
