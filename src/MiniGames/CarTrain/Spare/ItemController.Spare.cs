namespace Tambor.MenByCar;

/// <summary>The booster's members that nothing calls or sets.</summary>
public sealed partial class ItemController
{
    /// <summary>Uses of the third booster; nothing adds to it, so it stays 0.</summary>
    public int blurItemCount => 0;

    /// <summary>The third booster in use; nothing sets it.</summary>
    public bool isUsingBlurItem => false;

    /// <summary>A third booster, which this game has not: it does nothing, and no button calls it.</summary>
    public void UseBlurItem()
    {
    }
}
