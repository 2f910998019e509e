/*
 * Paints each seat renderer free in Init and taken in AddCustomer, which walking, flying and
 * knocked-off passengers all reach. AddCustomer also takes the passenger off the people counter
 * and starts his figure, whose finished pop-up may send the vehicle off.
 */
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>A bus-like vehicle: three seats, each of which shows whether it is taken, and passengers who pop up in them.</summary>
public abstract class BaseBusComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> bodies)
    : BaseVehicleMono(seatPoints, bodies), IVehicleSeat
{
    const float FirstScale = 1.8f;
    const float OtherScale = 0.952381f;

    public virtual MeshView GetSeat(int index) => seatRenders[index];

    public override void Init(int specialCount)
    {
        for (var i = 0; i < seatRenders.Count; i++) Crowd.Skins.ChangeSeat(0, seatRenders[i]);
        base.Init(specialCount);
    }

    public override void AddCustomer(int index, bool isSpecial, bool isHurt)
    {
        Log.Info("AddCustomer");
        Crowd.Game.SubPeople();
        SeatedPeople.Create(this, SeatPoints[index], isSpecial, isHurt, FirstScale, OtherScale, "BaseBusComponent");
        Vibrate();
        Crowd.Skins.ChangeSeat(1, GetSeat(index));
    }

    public override void AddHurtPlayer(MoveComponent person)
    {
        AddPeopleToCar(person);
        // SeatOf skips seats held for special passengers: with specialCount 1 and none promised
        // yet, the first ordinary person has index 0 but takes seat 1.
        AddCustomer(SeatOf(person), person.IsSpecial, true);
    }
}
