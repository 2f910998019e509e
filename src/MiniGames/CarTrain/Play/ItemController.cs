namespace Tambor.MenByCar;

/// <summary>
/// The two boosters of a level, three of each at most, each bought with a video: undo, which takes the last drive back,
/// and remove, which sends the next car tapped off through everything. The remove button is hidden wherever the undo
/// button is, so nothing starts the remove booster in this scene.
/// </summary>
public sealed partial class ItemController : SceneSingleton<ItemController>
{
    public const int maxItemCount = 3;

    /// <summary>How long a remove drive keeps other cars from being tapped.</summary>
    const float RemoveTime = 2;

    public int removeItemCount { get; private set; }

    public int revokeItemCount { get; private set; }

    public bool isUsingRemoveItem { get; private set; }

    public bool isCanSelectCar { get; private set; } = true;

    public void Init() => (removeItemCount, revokeItemCount, isUsingRemoveItem, isCanSelectCar) = (0, 0, false, true);

    /// <summary>An undo may be bought: some left, a drive to take back, and no car driving.</summary>
    public bool CanRevoke => revokeItemCount < maxItemCount && LevelManager.Instance.Board.Undo is not null
        && !LevelManager.Instance.IsCarMoving && LevelManager.Instance.IsPlaying;

    public bool CanRemove => removeItemCount < maxItemCount && !isUsingRemoveItem && LevelManager.Instance.IsPlaying;

    /// <summary>A panel's use button: the booster it offers, for a video.</summary>
    public void UseItem(ItemType type)
    {
        switch (type)
        {
            case ItemType.Remove:
                UseRemoveItem();
                break;
            case ItemType.Revoke:
                UseRevokeItem();
                break;
            default:
                Log.Info("没有获得道具");
                break;
        }
    }

    /// <summary>The undo panel's button: it closes the panel and asks for the video.</summary>
    public void UseRevokeItem()
    {
        UIManager.Instance.UpdateUI(UIMessageType.Close);
        Log.Info("获得了撤回道具");
        if (!CanRevoke) return;
        Log.Info($"点击了一次撤回道具，该道具使用的次数为：{revokeItemCount}");
        MenByCar.Instance.ShowRewardVideo(() =>
        {
            Log.Info("广告看完了！");
            if (!CanRevoke) return;
            revokeItemCount++;
            LevelManager.Instance.ApplyUndo();
        });
    }

    /// <summary>The remove panel's button. Nothing shows that panel here: see the summary.</summary>
    public void UseRemoveItem()
    {
        UIManager.Instance.UpdateUI(UIMessageType.Close);
        Log.Info("获得了消除道具");
        if (!CanRemove) return;
        MenByCar.Instance.ShowRewardVideo(() =>
        {
            if (!CanRemove) return;
            (isUsingRemoveItem, removeItemCount) = (true, removeItemCount + 1);
            UIManager.Instance.ShowTip();
        });
    }

    /// <summary>A remove drive has begun: other cars wait until it is over.</summary>
    public void RemoveDone()
    {
        isCanSelectCar = false;
        LevelManager.Instance.Round.After(RemoveTime, () => (isUsingRemoveItem, isCanSelectCar) = (false, true));
    }
}
