namespace Tambor;

// Winning, losing, and the revive offered in between.
public static partial class MainLevelComponentSystem
{
    const float VerdictDelay = 2;

    internal static void Event_CarLeaveScreen(this MainLevelComponent self, Car car)
    {
        var info = self.Info;
        info.AsyncLeaveCar.Remove(car);
        if (info.AsyncLeaveCar.Count > 0 || info.IsOver) return;
        var (spots, taken) = (info.AllCarCheckPointPairs, 0);
        foreach (var spot in spots) taken += spot.Entity is null ? 0 : 1;

        // A level with no spots at all has nobody left to board.
        if (Seating.IsAllAboard(spots.Count == 0 ? 0 : info.AllPeopleCheckPointPairs.Count, taken))
        {
            self.End(E_Event.GameWin);
        }
        else if (info.IsWaitRelife)
        {
            info.IsWaitRelife = false;
            self.CheckGameLose();
        }
    }

    /// <summary>Starts the lose timer if every usable spot is taken by a vehicle that the head passenger cannot board.</summary>
    internal static void CheckGameLose(this MainLevelComponent self)
    {
        if (self.Info.IsOver || self.Info.IsWaitRelife || !IsJammed(self.Info)) return;
        self.Info.IsWaitRelife = true;
        self.LoseTimer.Reset();
        self.LoseTimer.After(VerdictDelay, self.LocalCheckGameOver);
    }

    internal static void Event_GameWin(this MainLevelComponent self)
    {
        self.ClosePlay(E_Audio.Win);
        UIManager.ShowView(E_UIPanel.UI_GameWinPanel, E_UITrans.Min);
    }

    internal static void Event_GameLose(this MainLevelComponent self)
    {
        self.ClosePlay(E_Audio.Lose);
        LevelReports.Lost(self.Info.AllPeopleCheckPointPairs.Count);
        UIManager.ShowView(E_UIPanel.UI_GameLosePanel, E_UITrans.Min);
    }

    static bool IsJammed(MainLevelInfo info)
    {
        if (info.AsyncLeaveCar.Count > 0 || info.EntityPeopleList is not [var head, ..]) return false;
        var usable = 0;
        foreach (var spot in info.AllCarCheckPointPairs)
        {
            if (!spot.IsUsable) continue;
            if (spot.Entity is not { IsHaveSeat: true }) return false;
            usable++;
        }

        return Seating.IsJammed(info.EntityCarList, usable, head.Type);
    }

    static void LocalCheckGameOver(this MainLevelComponent self)
    {
        var info = self.Info;
        if (!info.IsWaitRelife || info.IsOver) return;
        if (info.IsLookAD)
        {
            // Held back for now: the head passenger's next search starts the timer again.
            info.IsWaitRelife = false;
        }
        else if (info.AllCarCheckPointPairs.Find(spot => spot.isLock && spot.point.isADForUnlock) is { } locked)
        {
            self.ResurrectionAD(E_RewardAd.Tool_OpenCarSpawnPoint, locked.point);
        }
        else if (info.CounterOf(E_RewardAd.Tool_RefreshPeopleGroup) is { HasUsesLeft: true })
        {
            self.ResurrectionAD(E_RewardAd.Tool_RefreshPeopleGroup, null);
        }
        else
        {
            self.End(E_Event.GameLose);
        }
    }

    static void ResurrectionAD(this MainLevelComponent self, E_RewardAd type, object? target)
    {
        // A revive by re-sort sorts a second time, on top of the booster's own.
        Action? bonus = type == E_RewardAd.Tool_RefreshPeopleGroup ? self.Tool_RefreshPeopleGroup : null;
        self.Info.IsLookAD = true;
        UIToolkit.OpenResurrectionPanel(type, () => SDKMgr.Instance.PlayAD(type, "复活", target, bonus, null), () =>
        {
            self.Info.IsLookAD = false;
            self.End(E_Event.GameLose);
        });
    }

    static void End(this MainLevelComponent self, E_Event verdict)
    {
        self.Info.IsOver = true;
        EventMgr.Instance.EventTrigger(verdict);
    }

    // Play goes on behind panels, so the end can come while an offer or the vehicle choice is open.
    static void ClosePlay(this MainLevelComponent self, E_Audio sound)
    {
        AudioMgr.Instance.PlayAudioOneShot(sound);
        LevelMgr.Instance.MainLevelOver();
        self.VehicleChoice.Reset();
        UIManager.HideView(E_UIPanel.UI_ResurrectionPanel);
        UIManager.HideView(E_UIPanel.UI_GamePanel);
    }
}
