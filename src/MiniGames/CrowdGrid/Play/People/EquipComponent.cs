namespace Tambor.ZuzozArOvEdu;

/// <summary>A seated person's bandages, which only passengers knocked off the slots wear.</summary>
public sealed class EquipComponent(Node headBengdai, Node rightHandBengdai) : Component
{
    public bool isEnable;

    /// <summary>Where a template would put its bandages: nothing reads them, the models place their own.</summary>
    public BengdaiInfo headInfo, rightHandInfo;

    /// <summary>A bandage's place, turn and size on its figure.</summary>
    public readonly record struct BengdaiInfo(Vector3 postion, Vector3 rotation, Vector3 scale);

    public void Show(VehicleType vehicleType)
    {
        headBengdai.Active = true;
        rightHandBengdai.Active = vehicleType != VehicleType.MagicCarpet;
    }

    public void Hide() => (headBengdai.Active, rightHandBengdai.Active) = (false, false);
}
