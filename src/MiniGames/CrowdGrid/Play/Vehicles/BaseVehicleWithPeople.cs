namespace Tambor.ZuzozArOvEdu;

/// <summary>A vehicle whose passengers sit in the open at its seat points: the magic carpet and the flying sword.</summary>
public abstract class BaseVehicleWithPeople(IReadOnlyList<Node> seatPoints, MeshView bodyRender)
    : BaseVehicleMono(seatPoints, [bodyRender])
{
    const float SmallScale = 1.89f;

    public virtual float GetPeopleTargetScale => 0.4f;

    /// <summary>The seated pose of this kind.</summary>
    protected abstract string SeatPose { get; }

    public override void AddCustomer(int index, bool isSpecial, bool isHurt)
    {
        Crowd.Game.SubPeople();
        CreateSeatPeople(index, isSpecial, isHurt);
        Vibrate();
    }

    public virtual Node CreateSeatPeople(int index, bool isSpecial, bool isHurt = false) =>
        SeatedPeople.Create(this, SeatPoints[index], isSpecial, isHurt, GetPeopleTargetScale, GetPeopleTargetScale / SmallScale,
            "坐人的交通设备", SeatPose);
}
