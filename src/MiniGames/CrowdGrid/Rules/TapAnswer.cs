namespace Tambor.ZuzozArOvEdu;

/// <summary>What a tap on a person of the board does.</summary>
public enum TapAnswer
{
    /// <summary>Nothing: every usable slot is taken.</summary>
    None,

    /// <summary>He shakes his head: his way out is closed.</summary>
    Refused,

    /// <summary>He walks out, to the vehicle at the station or to a slot.</summary>
    WalksOut,
}
