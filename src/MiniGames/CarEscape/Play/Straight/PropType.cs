namespace Tambor.DOZI;

/// <summary>The straight-line mode's props.</summary>
public enum PropType
{
    Remove = 0,
    OverTime = 1,
    BreakList = 2,
    None = 3,
}
