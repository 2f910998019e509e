namespace Tambor.RainByCarScene;

/// <summary>The measures of the queues that the rules and the scene share.</summary>
public static class Queues
{
    /// <summary>People shown a queue; the others wait as colours behind them.</summary>
    public const int Shown = 5;

    /// <summary>The front places of a queue that the umbrella zone covers: who stands there may be tapped.</summary>
    public const int ZoneSlots = 2;
}
