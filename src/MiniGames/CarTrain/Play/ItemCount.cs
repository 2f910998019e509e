namespace Tambor.MenByCar;

/// <summary>The boosters' state as the cars and panels read it; the booster controller keeps it.</summary>
public static class ItemCount
{
    public const int maxItemCount = ItemController.maxItemCount;

    public static int removeItemCount => ItemController.Instance.removeItemCount;

    public static int revokeItemCount => ItemController.Instance.revokeItemCount;

    public static bool isUsingRemoveItem => ItemController.Instance.isUsingRemoveItem;

    public static bool isCanSelectCar => ItemController.Instance.isCanSelectCar;
}
