using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>
/// The first level's hand, on its own node: it taps by the tutorial car while that car stands, and goes once the car has
/// been set off or a tap has been made on another.
/// </summary>
public sealed class GuidManager : Component
{
    /// <summary>Where the hand taps, from the tutorial car: by its upper right corner, so that the finger leaves the car and the people in view.</summary>
    static readonly Vector3 HandAt = new(TrainArt.Cell * 0.45f, 0.3f, TrainArt.Cell * 0.8f);

    /// <summary>The car that the hand points at; none once the level has been played on.</summary>
    public CarController? itself { get; private set; }

    public Node guidButton01 => Node;

    /// <summary>The hand shows: the tutorial car stands where it was.</summary>
    public bool isOpenGuidButton01 => itself is { isMoving: false, Node.IsAlive: true };

    /// <summary>Null puts the hand away for the rest of the level.</summary>
    public void PointAt(CarController? car)
    {
        itself = car;
        Refresh();
    }

    protected override void OnLateFrame()
    {
        if (itself is not null) Refresh();
    }

    void Refresh() => LevelGame.PointHand(Node, isOpenGuidButton01 ? itself!.Node : null, HandAt);
}
