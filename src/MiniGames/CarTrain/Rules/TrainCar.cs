using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>A car on the board: where its nose stands, which way it drives, and its train, the carriage next to it first.</summary>
public sealed class TrainCar(int id, int color, GridPos head, Dir4 heading)
{
    public int Id => id;

    public int Color => color;

    public Dir4 Heading => heading;

    public GridPos Head { get; internal set; } = head;

    /// <summary>One entry a carriage: true where its passenger wears a bandage.</summary>
    public List<bool> Carriages { get; } = [];

    public bool IsGone { get; internal set; }

    /// <summary>Where the carriage of this place in the train stands, counted from 1.</summary>
    public GridPos CarriageAt(int place) => Head - new GridPos(heading.Offset().X * place, heading.Offset().Y * place);
}
