namespace Tambor.DOZI;

/// <summary>What a lost level is met with: a revive after a pedestrian is hit, more steps, more time, or nothing.</summary>
public enum LossOffer
{
    None,
    Revive,
    Steps,
    Time,
}
