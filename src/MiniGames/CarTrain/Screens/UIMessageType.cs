namespace Tambor.MenByCar;

/// <summary>What <see cref="UIManager.UpdateUI"/> is asked to show: a panel, or none.</summary>
public enum UIMessageType
{
    Success = 0,
    Failure = 1,
    Setting = 2,
    Close = 3,
    Remove = 4,
    Revoke = 5,
    ExtendTime = 6,
    ExtendStep = 7,
}
