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
            // He boards as it moves up, so its being on the move does not stop him.
            var person = candidates[i];
            if (!Boarding.CanBoard(vehicle.Seats with { IsMoving = false }, (int)person.skinType, person.IsSpecial)) continue;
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
