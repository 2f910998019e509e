/*
 * Carries out a prop when the game manager's prop action fires, and reports uses against the
 * maximum to the listening counters. Waking installs UseItem as that action, and InitProBtn sets
 * the limits and shows zero uses. Slots are grown through the slots' manager, which zeroes
 * useItemCount and AddGridCount when it clears them; sweeps are counted by the hit car instead.
 */
using Tambor.ZuzozArOvEdu.Lumet_Tools;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// Applies the props once they are paid for, and keeps their counts: two more slots (0), fill the vehicle (1), clear the
/// slots (2), and the revive (4) and more-slots (5) offers of full slots.
/// </summary>
public sealed class ItemManager(CrowdManagers crowd, UIItemTip UIItemTip) : Lumet_MonoSingleton<ItemManager>
{
    public const int SlotProp = 0, FillProp = 1, ClearProp = 2, ReviveProp = 4, MoreSlotsProp = 5;
    const float FillSeconds = 3;
    const int SlotsAdded = 2;

    public UIItemTip? UITip => UIItemTip;

    public int useItemCount;
    public int AddGridCount;
    public int maxAddGridCount = 2;
    public int maxBusGoCount = 2;
    public int maxCleanCount = 2;
    public int count;

    /// <summary>Tells the counters: the prop, its uses, its maximum.</summary>
    public event Action<int, int, int>? UpdateText;

    protected override void OnAwake() => crowd.Game.onUsePropToolAction = UseItem;

    public void InitProBtn()
    {
        if (GameManager.isAbTest) (maxAddGridCount, maxBusGoCount, maxCleanCount) = (1, 1, 1);
        for (var id = 0; id < 3; id++) UpdateText?.Invoke(id, 0, maxBusGoCount);
        count = 0;
    }

    public bool CanShowItem(int propID)
    {
        // Only the fill prop can be refused: without a board, or when the board's player check
        // fails, a tip shows instead.
        if (propID != FillProp) return true;
        if (crowd.Board?.CheckPlayerCount() ?? false) return true;
        UIItemTip.ShowTip(1);
        return false;
    }

    public void UseItem(int key)
    {
        if (key is SlotProp or ReviveProp or MoreSlotsProp)
        {
            count++;
            Log.Info($"加格子 次数{count} 道具名称：{key}");
            // Past three slot additions since InitProBtn this only logs; the prop is still
            // applied.
            if (count > 3) Log.Error($"使用错误c{key}");
        }

        var (game, slots) = (crowd.Game, crowd.Slots);
        switch (key)
        {
            case SlotProp:
                AddSlots();
                AddGridCount++;
                UpdateText?.Invoke(SlotProp, AddGridCount, maxAddGridCount);
                break;
            case FillProp:
                // Taps stay off until CanMove runs on the round's timer, 3 seconds later.
                crowd.Board?.CanMovePlayer = false;
                crowd.Buses.AddCurrentPeople();
                crowd.Levels.Round.After(FillSeconds, CanMove);
                useItemCount++;
                // In develop mode the use is counted, but the button stays enabled and the counter
                // is not told.
                if (GameManager.IsDevelopMode) break;
                if (useItemCount >= maxBusGoCount) game.SetPropBtnInteractable(1, false);
                UpdateText?.Invoke(1, useItemCount, maxBusGoCount);
                break;
            case ClearProp:
                // Must run before the count is read: it raises currentLevelCount at once, so the
                // first sweep reads 1 below.
                slots.DoHitCar();
                if (GameManager.IsDevelopMode) break;
                if (slots.hitCar.currentLevelCount >= maxCleanCount) game.SetPropBtnInteractable(2, false);
                UpdateText?.Invoke(2, slots.hitCar.currentLevelCount, maxCleanCount);
                break;
            case ReviveProp:
                crowd.Levels.Revive();
                // Adds the slots without raising AddGridCount, so a revive is not counted as a use
                // of the slot prop.
                AddSlots();
                UpdateText?.Invoke(4, AddGridCount, maxAddGridCount);
                break;
            // The more-slots offer counts as a use of the slot prop, once the level is revived.
            case MoreSlotsProp:
                crowd.Levels.Revive();
                goto case SlotProp;
        }
    }

    public void CanMove() => crowd.Board?.CanMovePlayer = true;

    void AddSlots()
    {
        crowd.Levels.Resume();
        var slots = crowd.Slots;
        slots.MaxGridCount += SlotsAdded;
        var total = slots.MaxGridCount;
        // With a maximum of 2, an unrevived level goes 5, 7, 9 and stops at 9; a revived one has
        // two slots more and stops at the most. With a maximum of 1 the stops are 7 and 9.
        var capped = maxAddGridCount == 1
            ? total == 9 || (total == 7 && !slots.hasRevived)
            : total == SlotRules.MostSlots || (total == 9 && !slots.hasRevived);
        if (capped) crowd.Game.SetPropBtnInteractable(SlotProp, false);
        CanMove();
        slots.RefreshGridStatus();
    }
}
