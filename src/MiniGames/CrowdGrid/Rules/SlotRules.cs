namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The waiting slots: five at the start of a level, two more for each offer or prop taken, up to eleven; the first free
/// usable slot takes a person who cannot board, and full slots that nobody can leave end in an offer or the loss.
/// </summary>
public static class SlotRules
{
    public const int FirstSlots = 5;
    public const int MostSlots = 11;
    public const int Added = 2;

    public static bool IsUsable(int slot, int usable) => slot < FirstSlots || slot < usable;

    public static bool IsFilled(int waiting, int usable) => waiting >= usable;

    /// <summary>The first usable slot that nobody has been sent to, or −1.</summary>
    public static int FirstFree(ReadOnlySpan<bool> taken, int usable)
    {
        for (var slot = 0; slot < taken.Length; slot++)
        {
            if (!taken[slot] && IsUsable(slot, usable)) return slot;
        }

        return -1;
    }

    /// <summary>
    /// After the waiting people whom the vehicle at the station takes have boarded: every slot is taken, nobody is still
    /// walking to one, and that vehicle neither leaves full nor is on its way, so nobody can leave a slot.
    /// </summary>
    public static bool IsBlocked(bool anyWalking, int waiting, int usable, Seats? atStation) =>
        !anyWalking && IsFilled(waiting, usable) && atStation is not ({ IsFilled: true } or { IsMoving: true });

    public static Blockage AtBlockage(bool hasRevived, int usable) =>
        !hasRevived ? Blockage.OfferRevive : usable >= MostSlots ? Blockage.Lose : Blockage.OfferMoreSlots;
}
