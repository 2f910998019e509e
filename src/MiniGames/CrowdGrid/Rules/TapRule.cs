namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// A tap on a person who may be tapped: while every usable slot is taken it does nothing, whatever his way; otherwise he
/// walks out if his way is open, and is refused if it is closed. The board and the plain player both answer taps by it.
/// </summary>
public static class TapRule
{
    public static TapAnswer Of(bool canMove, int waiting, int usable) =>
        SlotRules.IsFilled(waiting, usable) ? TapAnswer.None : canMove ? TapAnswer.WalksOut : TapAnswer.Refused;
}
