namespace Tambor.ZuzozArOvEdu;

/// <summary>A seated person's bandages, which only passengers knocked off the slots wear.</summary>
public sealed class EquipComponent(Node headBengdai, Node rightHandBengdai) : Component
{
    public bool isEnable;

    public void Show(VehicleType vehicleType)
    {
        headBengdai.Active = true;
        rightHandBengdai.Active = vehicleType != VehicleType.MagicCarpet;
    }

    public void Hide() => (headBengdai.Active, rightHandBengdai.Active) = (false, false);
}
