using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>A vehicle of a level: its kind, its colour, its rear cell and the side that it faces and leaves by.</summary>
public sealed record VehiclePlan(E_VehicleType Type, int Color, int Row, int Col, E_GridDir Heading)
{
    public int Seats => VehicleShape.SeatsOf(Type);

    /// <summary>From the rear cell to the front one.</summary>
    public IEnumerable<GridPos> Cells
    {
        get
        {
            var (rear, step) = (new GridPos(Row, Col), Heading.ToDir4().Offset());
            for (var i = 0; i < VehicleShape.LengthOf(Type); i++) yield return new GridPos(rear.X + step.X * i, rear.Y + step.Y * i);
        }
    }
}
