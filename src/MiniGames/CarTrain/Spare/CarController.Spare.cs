namespace Tambor.MenByCar;

/// <summary>A car's members that nothing calls: the drive ends, the box follows the train and the step offer waits on the rules and their managers.</summary>
public sealed partial class CarController
{
    /// <summary>How long the step offer would wait before it opens.</summary>
    const float ExtendStepWait = 1.5f;

    /// <summary>Stops the car where it stands, no longer selected. Nothing calls it: a drive ends where the rules say.</summary>
    public void StopMove() => (isMoving, isSelected) = (false, false);

    /// <summary>Fits the car's box to its train a moment from now. Nothing calls it: each carriage fits the box as it is added.</summary>
    public void AdjustCarBoxColliderForCarriage() => Node.After(0.15f, CheckAndFixCarBoxCollider);

    /// <summary>Opens the offer of more steps a moment from now. Nothing starts it: the step manager opens the offer.</summary>
    public async Routine WaitForOpenExtendStepPanel()
    {
        await Wait(ExtendStepWait);
        UIManager.Instance.UpdateUI(UIMessageType.ExtendStep);
    }
}
