namespace Tambor.MenByCar;

/// <summary>The booster's member that nothing calls.</summary>
public sealed partial class ItemController
{
    /// <summary>A third booster, which this game has not: it does nothing, and no button calls it.</summary>
    public void UseBlurItem()
    {
    }
}
