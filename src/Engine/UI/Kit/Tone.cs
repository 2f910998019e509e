namespace Tambor.Engine;

/// <summary>The colour of a button or a ribbon, which says what kind of thing it does.</summary>
public enum Tone
{
    /// <summary>Amber: the usual action.</summary>
    Primary,

    /// <summary>Green: start, continue, claim.</summary>
    Go,

    Blue,

    /// <summary>Red: close, give up, delete.</summary>
    Danger,

    /// <summary>Slate: the lesser choice.</summary>
    Quiet,

    Dark,

    Purple,

    Pink,

    /// <summary>What every button turns while it is not interactable.</summary>
    Grey,
}
