using Tambor.ZuzozArOvEdu.Lumet_Tools;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>Where the people whom the hit car knocked off wait, out of sight, for a vehicle of their colour.</summary>
public sealed class WaitingAreaManager : Lumet_MonoSingleton<WaitingAreaManager>
{
    public readonly List<MoveComponent> waitPeoples = [];

    /// <summary>He is counted off the people counter once, when a vehicle seats him, not also here.</summary>
    public void AddPeople(MoveComponent person)
    {
        if (waitPeoples.Contains(person)) return;
        person.Node.Active = false;
        waitPeoples.Add(person);
    }

    /// <summary>Seats the waiting people of its colour in a vehicle, ordinary ones first, as far as its seats allow.</summary>
    public void CheakBus(BaseVehicleMono vehicle)
    {
        var candidates = waitPeoples.Where(person => person.skinType == vehicle.skinType).OrderBy(person => person.special).ToList();
        for (var i = 0; i < vehicle.Capacity && i < candidates.Count; i++)
        {
            var person = candidates[i];
            var boards = person.IsSpecial
                ? !vehicle.IsFilled && vehicle.curInCarSpecialCount < vehicle.specialCount
                : vehicle.IsNeedNomralPeople;
            if (!boards) continue;
            waitPeoples.Remove(person);
            vehicle.AddHurtPlayer(person);
        }
    }

    public void Clean()
    {
        foreach (var person in waitPeoples) person.ResycleSelf();
        waitPeoples.Clear();
    }
}
