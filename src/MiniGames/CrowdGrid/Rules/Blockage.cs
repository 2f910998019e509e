namespace Tambor.ZuzozArOvEdu;

/// <summary>What full slots that the vehicle at the station cannot empty lead to.</summary>
public enum Blockage
{
    /// <summary>The first time in a level: a revive, which brings two more slots.</summary>
    OfferRevive,

    /// <summary>Later, while there is room: two more slots.</summary>
    OfferMoreSlots,

    /// <summary>At the most slots there can be: the level is lost.</summary>
    Lose,
}
