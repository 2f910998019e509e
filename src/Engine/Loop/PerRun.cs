namespace Tambor.Engine;

/// <summary>The running game's one <typeparamref name="T"/>, made on first use: what a static field would otherwise hold.</summary>
public static class PerRun<T> where T : class, new()
{
    static readonly int Slot = Runtime.NextSlot();

    public static T Value => Runtime.Current.State<T>(Slot);
}
