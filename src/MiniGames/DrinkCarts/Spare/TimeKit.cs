using Tambor.Kit;

namespace Tambor.YLPXC;

/// <summary>Writes a number of seconds as a clock does. Nothing starts it: the game shows no clock.</summary>
public static class TimeKit
{
    /// <summary>Minutes and seconds, two figures each at least, of the whole seconds in <paramref name="num"/>: 75.9 is "01:15".</summary>
    public static string TransformNumToTimeText(float num) => ClockFace.Text((int)num);
}
