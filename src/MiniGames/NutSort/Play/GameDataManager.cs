namespace Tambor.NDMGM;

/// <summary>A level's bolts, and what a player can do with them: lift a run of nuts, lower it, or move it.</summary>
public sealed class GameDataManager(IReadOnlyList<Bolt> bolts) : SceneSingleton<GameDataManager>
{
    public const float HoverHeight = 21.25f;

    const float DropSpeed = 48, MoveSpeed = 60, ClearingSpeed = 70, RotationSpeed = 180;
    const float LiftInterval = 0.1f, LowerInterval = 0.15f, ClearingDelay = 0.1f, RevertSeconds = 1.16f;

    /// <summary>The longest that a lift and the move after it keep taps out: a whole bolt lifted, carried and partly sent back.</summary>
    public const float LongestMove = LiftInterval * (Bolt.Capacity - 1) + LongestTravel + LowerInterval * Bolt.Capacity + RevertSeconds;

    const float LongestTravel = 0.85f;

    /// <summary>How long a move takes to settle on a bolt that then holds few, some or many nuts: fewer fall further.</summary>
    const float SettleOnFew = 0.95f, SettleOnSome = 0.75f, SettleOnMany = 0.35f;

    int running;

    public IReadOnlyList<Bolt> columns => bolts;

    /// <summary>Nuts are on the move, and taps are ignored.</summary>
    public bool isUseIe => running > 0;

    public void UpTopNuts(Bolt bolt)
    {
        if (bolt.Nuts.Count == 0) return;
        MiniAudioManager.Instance.PlayOneShot(NutSounds.NutUp);
        Busy(Lift(bolt));
    }

    public void LowerNuts(Bolt bolt)
    {
        MiniAudioManager.Instance.PlayOneShot(NutSounds.NutDown);
        if (bolt.Nuts.Count > 0) Busy(Lower(bolt));
    }

    /// <summary>Carries over as much of the lifted run as fits. False if none does, and the run goes back.</summary>
    public bool MoveSameColorOnTop(Bolt from, Bolt to)
    {
        var carried = NutMove.Carried(from.Colors, to.Colors);
        if (carried > 0) Busy(Move(from, to, carried));
        else LowerNuts(from);
        return carried > 0;
    }

    /// <summary>Time for the last nut of a run to travel, which is longer the lower it rests.</summary>
    static float TravelTime(int run, int onBolt) => run > 6 || onBolt < 12 ? LongestTravel : run > 4 ? 0.55f : 0.3f;

    // Counted, so that the first of several overlapping moves to end does not let taps in on the others.
    async Routine Busy(Job move)
    {
        running++;
        await move;
        running--;
    }

    async Routine Lift(Bolt bolt)
    {
        var run = bolt.GetAllSameColorOnTop();
        foreach (var (index, nut) in run.Index())
        {
            if (index > 0) await Wait(LiftInterval);
            // The first nut hovers clear of the rest, which stay on the thread.
            nut.ScrewTo(HoverHeight - (index == 0 ? 0 : index + 1) * Nut.Height, DropSpeed, RotationSpeed);
        }

        await Wait(TravelTime(run.Count, bolt.Nuts.Count));
    }

    async Routine Lower(Bolt bolt)
    {
        var run = bolt.GetAllSameColorOnTop();
        foreach (var nut in Enumerable.Reverse(run))
        {
            await Wait(LowerInterval);
            Busy(Fall(nut, bolt));
        }

        await Wait(TravelTime(run.Count, bolt.Nuts.Count));
    }

    async Routine Move(Bolt from, Bolt to, int fitting)
    {
        MiniAudioManager.Instance.PlayOneShot(NutSounds.NutDown);
        var run = from.GetAllSameColorOnTop();
        foreach (var nut in run[..fitting])
        {
            from.Pop();
            to.Push(nut);
            Busy(Carry(nut, to));
            await Wait(LowerInterval);
        }

        foreach (var nut in run[fitting..]) Busy(Fall(nut, from));
        await Wait(fitting < run.Count
            ? RevertSeconds
            : to.Nuts.Count switch { <= 3 => SettleOnFew, <= 8 => SettleOnSome, _ => SettleOnMany });
    }

    async Routine Carry(Nut nut, Bolt to)
    {
        if (nut.Node.LocalPosition.Y < HoverHeight)
        {
            // From deep in a long run it needs more than the usual moment to come off the thread.
            var rise = nut.ScrewTo(HoverHeight, ClearingSpeed, RotationSpeed);
            await Wait(ClearingDelay);
            await rise;
        }

        await nut.Node.MoveLocalTo(to.Node.LocalPosition with { Y = HoverHeight }, MoveSpeed).AtSpeed().Linear();
        await Fall(nut, to);
    }

    async Routine Fall(Nut nut, Bolt bolt)
    {
        await nut.ScrewTo(bolt.PlaceOf(nut).Y, DropSpeed, RotationSpeed);
        if (bolt.IsCompleted || !bolt.IsSorted || !bolt.IsSettled) return;
        bolt.Complete();
        if (NutMove.Wins(bolts.Count(each => each.IsCompleted))) UIManger.Instance.GameWin();
    }
}
