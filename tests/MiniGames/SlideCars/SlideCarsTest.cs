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

    /// <summary>What the scene's colliders put in a car's way: the box cast from where it stands that the rules' look stands for.</summary>
    protected static WayAhead Cast(CarControl car, bool forward)
    {
        var ray = new Ray(car.Node.Position, car.Heading(forward));
        if (!Physics.BoxCast(ray, CarSize.Probe, out var hit, CarPark.LongestLook, Board.InTheWay)) return WayAhead.Nothing;
        var what = hit.Node.Tag switch { "Car" => Sighted.Car, "Obstacle" => Sighted.Obstacle, _ => Sighted.Road };
        return new(what, hit.Distance, hit.Node.Find<CarControl>()?.Id ?? -1);
    }

    /// <summary>Puts the cars and obstacles of a map in place of the level's.</summary>
    protected static CarControl[] Park(params string[] map)
    {
        var level = RemoveCar.LevelMgr.Instance.CurrentLevel!;
        level.DestroyChildren();
        CarMgr.Instance.GetAllCar(level.Add(BoardScene.Layout(new Board(Landscape.Park, map))));
        return [.. Cars];
    }
}
