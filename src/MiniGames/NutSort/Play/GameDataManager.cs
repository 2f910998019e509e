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

    /// <summary>The win has been reported: read from the level's phase, which the win panel's call moves.</summary>
    bool iswin => GaveSaveManger.Instance.Round.IsWon;

    public IReadOnlyList<Bolt> columns => bolts;

    /// <summary>The nuts on each bolt by the bolt's name, from the bottom up: a view of the bolts.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<Nut>> NutDict => bolts.ToDictionary(bolt => bolt.Node.Name, bolt => bolt.Nuts);

    /// <summary>The height of each nut of the run last lifted, before the lift.</summary>
    public Dictionary<Nut, float> NutsPositions { get; } = [];

    /// <summary>The height to which each nut that did not fit on a move sinks back.</summary>
    public Dictionary<Nut, float> ResetNutsPos { get; } = [];

    /// <summary>The closed bolts' colliders by the bolt's name: a view of the bolts.</summary>
    public IReadOnlyDictionary<string, Collider> dictCollider =>
        bolts.Where(bolt => bolt.IsCompleted).ToDictionary(bolt => bolt.Node.Name, bolt => bolt.Node.Get<Collider>());

    /// <summary>Nuts are on the move, and taps are ignored.</summary>
    public bool isUseIe => running > 0;

    public void UpTopNuts(Bolt bolt)
    {
        if (bolt.Nuts.Count == 0) return;
        MiniAudioManager.Instance.PlayOneShot(NutSounds.NutUp);
        Busy(UpTopNutsIe(bolt));
    }

    public void LowerNuts(Bolt bolt)
    {
        MiniAudioManager.Instance.PlayOneShot(NutSounds.NutDown);
        if (bolt.Nuts.Count > 0) Busy(LowerNutsIe(bolt));
    }

    /// <summary>Carries over as much of the lifted run as fits. False if none does, and the run goes back.</summary>
    public bool MoveSameColorOnTop(Bolt from, Bolt to)
    {
        var carried = NutMove.Carried(from.Colors, to.Colors);
        if (carried > 0) Busy(MoveSameColorOnTopIe(from, to, carried));
        else LowerNuts(from);
        return carried > 0;
    }

    /// <summary>Notes where each nut of a run rests before it is lifted, in place of the last run's.</summary>
    public void InitNutsPos(IEnumerable<Nut> nuts)
    {
        NutsPositionsClear();
        foreach (var nut in nuts) NutsPositions[nut] = nut.Node.LocalPosition.Y;
    }

    public void NutsPositionsClear() => NutsPositions.Clear();

    /// <summary>Takes every nut off every bolt, as their nodes stand. Nothing calls it.</summary>
    public void NutDictClear()
    {
        foreach (var bolt in bolts) bolt.Clear();
    }

    /// <summary>The bolt of that name holds a nut; nothing calls it.</summary>
    public bool isEmptyByName(string name) => bolts.Any(bolt => bolt.Node.Name == name && bolt.Nuts.Count > 0);

    /// <summary>Carries one nut over to a bolt and down onto it. Nothing calls it: a move carries its own.</summary>
    public void NutHorizontal(Nut nut, Bolt to) => Busy(AnimateNutHorizontalIe(nut, to));

    /// <summary>Time for the last nut of a run to travel, which is longer the lower it rests.</summary>
    static float TravelTime(int run, int onBolt) => run > 6 || onBolt < 12 ? LongestTravel : run > 4 ? 0.55f : 0.3f;

    // Counted, so that the first of several overlapping moves to end does not let taps in on the others.
    async Routine Busy(Job move)
    {
        running++;
        await move;
        running--;
    }

    async Routine UpTopNutsIe(Bolt bolt)
    {
        var run = bolt.GetAllSameColorOnTop();
        InitNutsPos(run);
        for (var index = 0; index < run.Count; index++)
        {
            if (index > 0) await Wait(LiftInterval);
            // The first nut hovers clear of the rest, which stay on the thread.
            AnimateNut(run[index], HoverHeight - (index == 0 ? 0 : index + 1) * Nut.Height, DropSpeed);
        }

        await Wait(TravelTime(run.Count, bolt.Nuts.Count));
    }

    async Routine LowerNutsIe(Bolt bolt)
    {
        var run = bolt.GetAllSameColorOnTop();
        for (var i = run.Count - 1; i >= 0; i--)
        {
            await Wait(LowerInterval);
            Busy(AnimateNutDown(run[i], bolt));
        }

        await Wait(TravelTime(run.Count, bolt.Nuts.Count));
    }

    async Routine MoveSameColorOnTopIe(Bolt from, Bolt to, int fitting)
    {
        MiniAudioManager.Instance.PlayOneShot(NutSounds.NutDown);
        var run = from.GetAllSameColorOnTop();
        for (var i = 0; i < fitting; i++)
        {
            from.Pop();
            to.Push(run[i]);
            Busy(AnimateNutHorizontalIe(run[i], to));
            await Wait(LowerInterval);
        }

        LowerNutsIeTwo(run, fitting, from);
        await Wait(fitting < run.Count
            ? RevertSeconds
            : to.Nuts.Count switch { <= 3 => SettleOnFew, <= 8 => SettleOnSome, _ => SettleOnMany });
    }

    async Routine AnimateNutHorizontalIe(Nut nut, Bolt to)
    {
        if (nut.Node.LocalPosition.Y < HoverHeight)
        {
            // From deep in a long run it needs more than the usual moment to come off the thread.
            var rise = AnimateNut(nut, HoverHeight, ClearingSpeed);
            await Wait(ClearingDelay);
            await rise;
        }

        await nut.Node.MoveLocalTo(to.Node.LocalPosition with { Y = HoverHeight }, MoveSpeed).AtSpeed().Linear();
        await AnimateNutDown(nut, to);
    }

    /// <summary>The nuts of a run from <paramref name="first"/> on, which did not fit, sink back onto the bolt they came from, all at once.</summary>
    void LowerNutsIeTwo(List<Nut> run, int first, Bolt from)
    {
        findNutsPos(run, first, from);
        for (var i = first; i < run.Count; i++) Busy(AnimateNutDown(run[i], from));
    }

    /// <summary>Notes the height on their own bolt to which each of the nuts of a run from <paramref name="first"/> on sinks back.</summary>
    void findNutsPos(List<Nut> run, int first, Bolt from)
    {
        for (var i = first; i < run.Count; i++) ResetNutsPos[run[i]] = from.PlaceOf(run[i]).Y;
    }

    /// <summary>A nut screws up its thread to a height, spinning faster as it goes.</summary>
    static Routine AnimateNut(Nut nut, float targetY, float speed) => nut.ScrewTo(targetY, speed, RotationSpeed);

    /// <summary>A nut screws down onto its place on the bolt; the landing that fills a bolt of one colour closes it.</summary>
    async Routine AnimateNutDown(Nut nut, Bolt bolt)
    {
        await nut.ScrewTo(bolt.PlaceOf(nut).Y, DropSpeed, RotationSpeed);
        disableCollider(bolt);
    }

    /// <summary>A bolt full of one colour, with every nut landed, closes: it takes no more taps, and the fifth wins.</summary>
    void disableCollider(Bolt bolt)
    {
        if (bolt.IsCompleted || !bolt.IsSorted || !bolt.IsSettled) return;
        bolt.Complete();
        if (isWin()) UIManger.Instance.GameWin();
    }

    /// <summary>Enough bolts are closed: true once in the level, at the bolt that makes it.</summary>
    bool isWin() => !iswin && NutMove.Wins(dictCollider.Count);
}
