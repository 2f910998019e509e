/*
 * Boarding reveals the head and changes the seat for the given index at once, but the passenger is
 * counted only when the head's pop ends. Both the pass test and the departure therefore wait for
 * the animation, not for the boarding call. Initialising and recycling put the count back to zero.
 */
namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The rocket: a passenger shows as a head in a porthole rather than as a seated figure. Neither vehicle set of the scene
/// carries it, so nothing makes one.
/// </summary>
public sealed class RocketVehicleComponent(IReadOnlyList<Node> seatTrans, MeshView bodyRender, IReadOnlyList<MeshView> headRenders,
    IReadOnlyList<MeshView> seatRenders) : BaseVehicleMono(seatTrans, [bodyRender]), IVehicleSeat
{
    const float PopSeconds = 0.4f;

    public int peopleCount;

    public override bool IsPass => peopleCount >= 3;

    public override VehicleType GetVehicleType => VehicleType.Rocket;

    public MeshView GetSeat(int index) => seatRenders[index];

    public override void Init(int specialCount)
    {
        peopleCount = 0;
        foreach (var seat in seatRenders) Crowd.Skins.ChangeSeat(0, seat);
        foreach (var head in headRenders) head.Node.Active = false;
        base.Init(specialCount);
    }

    public override void AddCustomer(int index, bool isSpecial, bool isHurt)
    {
        Crowd.Game.SubPeople();
        var head = headRenders[index].Node;
        // Shrunk before it is shown, so it does not appear at its old size.
        head.Scale = Vector3.Zero;
        head.Active = true;
        head.ScaleTo(1, PopSeconds).Eased(Ease.OutBounce).OnComplete(() =>
        {
            peopleCount++;
            // Equality makes the third finished pop trigger the departure: boardings at 0, 0.1 and
            // 0.2 s leave at about 0.6 s.
            if (peopleCount == 3) TryLeave("RocketVehicleComponent");
        });
        Vibrate();
        Crowd.Skins.ChangeSeat(1, GetSeat(index));
    }

    public override void ChangeColor(Vok.SkinType skinType)
    {
        base.ChangeColor(skinType);
        // The base constructor receives only the body's mesh, so the heads get their material
        // here.
        foreach (var head in headRenders) head.Material = Crowd.Skins.Skins[(int)skinType];
    }

    public override void ResycleSelf()
    {
        peopleCount = 0;
        base.ResycleSelf();
    }
}
