namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// A bus whose first seats are wheelchair places for special passengers, each with a board beside it. Neither vehicle set
/// of the scene carries it, so nothing makes one.
/// </summary>
public sealed class SpecialBusComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> renders,
    IReadOnlyList<MeshView> wheelchairRenderers) : BaseBusComponent(seatPoints, seatRenders, renders)
{
    static readonly Vector3 BoardPosition = new(0, -0.277f, 0.2f);
    const float BoardScale = 0.25f;

    public readonly List<Node> specialBoards = [];

    public override VehicleType GetVehicleType => VehicleType.BusSpecial;

    public override MeshView GetSeat(int index) => index < specialCount ? wheelchairRenderers[index] : base.GetSeat(index);

    public override void Init(int specialCount)
    {
        foreach (var board in specialBoards) board.Destroy();
        specialBoards.Clear();
        for (var i = 0; i < specialCount && i < SeatPoints.Count; i++)
        {
            var board = SeatPoints[i].Parent!.Add(LoadResourcesManager.GetSpecialBoard());
            (board.LocalPosition, board.LocalEuler, board.Scale) = (BoardPosition, new(0, -90, 0), new Vector3(BoardScale));
            specialBoards.Add(board);
        }

        for (var i = 0; i < SeatPoints.Count; i++)
        {
            base.GetSeat(i).Enabled = i >= specialCount;
            wheelchairRenderers[i].Enabled = i < specialCount;
        }

        base.Init(specialCount);
    }
}
