namespace Tambor;

// The passengers' queue: moving up, boarding, refilling and fidgeting.
public static partial class MainLevelComponentSystem
{
    const float WaitingEmojiChance = 0.6f;

    internal static void PeopleMoveUpdate(this MainLevelComponent self)
    {
        // The queue changes under the loop whenever a passenger sets off.
        var queue = self.Info.EntityPeopleList;
        for (int index = 0, count = queue.Count; index < count; index++)
        {
            if (index >= queue.Count)
            {
                Log.Info("当前角色实例被清空");
                return;
            }

            queue[index].Move();
        }
    }

    /// <summary>The vehicle for a head passenger of this colour. Finding none puts the level to the lose test.</summary>
    internal static Car? GetSpawnPointCar(this MainLevelComponent self, int type)
    {
        var info = self.Info;
        var at = Seating.FirstWithSeat(info.EntityCarList, type);
        var match = at < 0 ? null : info.EntityCarList[at];
        if (info.IsTakeVIPCar) info.IsWaitRelife = false;
        else if (match is null) self.CheckGameLose();
        return match;
    }

    internal static void Event_PeopleByCar(this MainLevelComponent self, People person)
    {
        var info = self.Info;
        info.EntityPeopleList.Remove(person);
        info.AsyncRemovePeopleIDList.Add(person.ID);
        info.AsyncCreatePeopleCount++;
        self.CallPeopleCreate();
        EventMgr.Instance.EventTrigger(E_Event.Int_PeopleMaxCountChange, --info.CurMaxPeopleCount);
    }

    /// <summary>Brings one passenger to the back of the queue for one who has gone, while the sequence lasts.</summary>
    static void CallPeopleCreate(this MainLevelComponent self)
    {
        if (self.Info.AsyncCreatePeopleCount > 0 && self.CreatePeople() is not null) self.Info.AsyncCreatePeopleCount--;
    }

    /// <summary>Drops the slots of those who have boarded; while nobody boards, some of the queue grumble now and then.</summary>
    internal static void CreatePeopleEmoji(this MainLevelComponent self)
    {
        var info = self.Info;
        if (info.AsyncRemovePeopleIDList.Count > 0)
        {
            foreach (var key in info.AsyncRemovePeopleIDList) info.AllPeopleCheckPointPairs.Remove(key);
            info.AsyncRemovePeopleIDList.Clear();
            info.EmojiTime = 0;
            return;
        }

        info.EmojiTime += Time.Delta;
        if (info.EmojiTime <= info.emojiTime) return;
        info.EmojiTime = 0;
        List<People> crowd = [.. info.EntityPeopleList];
        Rng.Cosmetic.Shuffle(crowd);
        foreach (var person in crowd.Take(Math.Min(Rng.Cosmetic.Range(1, info.maxEmoCount), crowd.Count - 1)))
        {
            // A bubble stands well above the head, where it would hide the signs of those who stand under them.
            if (StationSigns.IsUnderASign(person.Node.Position.X)) continue;
            if (Rng.Cosmetic.Chance(WaitingEmojiChance)) VFXTarget.Play(E_FX.PeopleEmo_Wait, person.Node);
        }
    }
}
