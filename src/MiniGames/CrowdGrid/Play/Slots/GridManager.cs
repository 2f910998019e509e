using Tambor.ZuzozArOvEdu.Lumet_Tools;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The waiting slots: five at the start of a level, up to eleven. A tapped person who cannot board waits in one; full slots
/// that the vehicle at the station cannot empty offer a revive once, then two more slots, and at eleven lose the level.
/// </summary>
public sealed class GridManager(CrowdManagers crowd, GrisComponent[] GrisComps, HitCar hitCar) : Lumet_MonoSingleton<GridManager>
{
    public int MaxGridCount = SlotRules.FirstSlots;
    public readonly List<MoveComponent> _moveComponents = [];
    public bool hasRevived;

    public HitCar hitCar = hitCar;

    protected override void OnAwake()
    {
        foreach (var slot in GrisComps) slot.Manager = this;
        hitCar.Pools = crowd.Pools;
    }

    /// <summary>The board in play, whose taps the slots stop while they are full.</summary>
    public MapComponent? CurrentBoard => crowd.Board;

    public GrisComponent[] Slots => GrisComps;

    public bool IsFilled => SlotRules.IsFilled(_moveComponents.Count, MaxGridCount);

    /// <summary>Nothing reads it.</summary>
    public bool HasSeat => MaxGridCount - 1 >= _moveComponents.Count;

    /// <summary>A tapped person boards the vehicle at the station when it can take him, and takes a slot otherwise.</summary>
    public void TryToGris(MoveComponent person, Action? onCompleted)
    {
        person.HideOutline();
        person.Node.SetParent(Node);
        var buses = crowd.Buses;
        if (!buses.IsCanAboardCurrentBus(person))
        {
            MoveToGrid(person, onCompleted);
            return;
        }

        if (person.MoveToCar) return;
        buses.AddPeopleToBus(person);
        person.Run();
        if (person.MovePos.Count == 1) buses.PeopleMoveToBus(person, onCompleted);
        else person.MoveOut(() => buses.PeopleMoveToBus(person, onCompleted));
    }

    public void MoveToGrid(MoveComponent person, Action? onCompleted)
    {
        Span<bool> taken = stackalloc bool[GrisComps.Length];
        for (var k = 0; k < GrisComps.Length; k++) taken[k] = GrisComps[k].hasPlayerEnter;
        var slot = SlotRules.FirstFree(taken, MaxGridCount);
        if (slot < 0) return;
        var grid = GrisComps[slot];
        grid.AddToGrid(person);
        if (IsFilled) CurrentBoard?.CanMovePlayer = false;
        person.Run();
        person.Node.SetParent(grid.Node);
        grid.hasPlayerEnter = true;
        onCompleted += CheckGris;
        if (person.MovePos.Count == 1) grid.MoveToTarget(person, onCompleted);
        else person.MoveOut(() => grid.MoveToTarget(person, onCompleted));
    }

    /// <summary>Boards the waiting people whom the vehicle at the station takes, then tests whether the slots are stuck.</summary>
    public void CheckGris()
    {
        var buses = crowd.Buses;
        var walking = false;
        foreach (var grid in GrisComps)
        {
            if (grid.moveComp is not { } person) continue;
            if (!grid.isArrived)
            {
                walking = true;
                continue;
            }

            if (!buses.IsCanAboardCurrentBus(person)) continue;
            person.Run();
            buses.AddPeopleToBus(person);
            buses.PeopleMoveToBus(person, null);
            grid.LeavePlayer();
            if (!IsFilled) CurrentBoard?.CanMovePlayer = true;
        }

        if (SlotRules.IsBlocked(walking, _moveComponents.Count, MaxGridCount, buses.CurrentBus?.Seats)) CheakOver();
    }

    /// <summary>The revive the first time; then two more slots, up to eleven; at eleven the level is lost.</summary>
    public void CheakOver()
    {
        var levels = crowd.Levels;
        switch (SlotRules.AtBlockage(hasRevived, MaxGridCount))
        {
            case Blockage.OfferRevive:
                hasRevived = true;
                Offer(levels, ItemManager.ReviveProp);
                break;
            case Blockage.Lose:
                if (levels.IsPlaying) crowd.State.GameOver();
                break;
            default:
                Offer(levels, ItemManager.MoreSlotsProp);
                break;
        }
    }

    // Play stops until the offer is taken, which plays on, or declined, which loses.
    void Offer(LevelManager levels, int propId)
    {
        if (!levels.OfferRevive()) return;
        levels.Pause();
        crowd.PropPanel.ShowPanel(propId, true);
    }

    /// <summary>A usable slot of the first five shows its own model; an added one, the model of its first child.</summary>
    public void RefreshGridStatus()
    {
        MaxGridCount = Math.Min(MaxGridCount, SlotRules.MostSlots);
        for (var k = 0; k < GrisComps.Length; k++)
        {
            var (usable, added) = (k < MaxGridCount, k >= SlotRules.FirstSlots);
            GrisComps[k].Node.Get<MeshView>().Enabled = usable && !added;
            GrisComps[k].Node.Children[0].Active = usable && added;
        }
    }

    public void ClearAllGris()
    {
        (hasRevived, MaxGridCount) = (false, SlotRules.FirstSlots);
        RefreshGridStatus();
        foreach (var person in _moveComponents.ToList()) person.ResycleSelf();
        _moveComponents.Clear();
        foreach (var grid in GrisComps)
        {
            grid.moveComp?.ResycleSelf();
            grid.LeavePlayer();
        }

        hitCar.Refresh();
        crowd.Items.useItemCount = 0;
        crowd.Items.AddGridCount = 0;
        crowd.Waiting.Clean();
    }

    /// <summary>The clear-slots prop: every waiting person is knocked into the waiting area, and the car sweeps the slots.</summary>
    public void DoHitCar()
    {
        CurrentBoard?.CanMovePlayer = false;
        foreach (var grid in GrisComps)
        {
            if (grid.moveComp is not { } person) continue;
            person.DoHit();
            crowd.Waiting.AddPeople(person);
            grid.LeavePlayer();
        }

        _moveComponents.Clear();

        // The vehicle standing at the station may be the only one left of a knocked-off person's colour.
        if (crowd.Buses.CurrentBus is { IsBusMoving: false } current) crowd.Waiting.CheakBus(current);
        hitCar.HitPeople(() => CurrentBoard?.CanMovePlayer = true);
    }

    public void AddPeopleToGrids(MoveComponent person)
    {
        if (!_moveComponents.Contains(person)) _moveComponents.Add(person);
    }

    public void RemovePeopleFromGrid(MoveComponent person) => _moveComponents.Remove(person);

    /// <summary>Nothing calls it.</summary>
    public bool CheckPlayerCount() => GrisComps.Any(grid => grid.moveComp is not null);

    /// <summary>Moves the people of the first two slots to the first empty ones beyond the old limit. Nothing calls it.</summary>
    public void ReVivePlayer()
    {
        for (var k = 0; k < 2; k++)
        {
            if (GrisComps[k].moveComp is not { } person) continue;
            var free = Array.FindIndex(GrisComps, MaxGridCount, each => each.moveComp is null);
            if (free < 0) return;
            GrisComps[k].LeavePlayer();
            GrisComps[free].AddToGrid(person);
            GrisComps[free].hasPlayerEnter = true;
            person.Node.SetParent(GrisComps[free].Node);
            GrisComps[free].MoveToTarget(person, null);
        }
    }
}
