namespace Tambor.ZuzozArOvEdu;

/// <summary>The car of the clear-slots prop, which sweeps along the slots and is hidden after its second run in a level.</summary>
public sealed class HitCar(Node StartPos, Node EndPos) : Component
{
    const int ShownRuns = 2;
    const float TouchReach = 0.8f;

    public float speed = 7;
    public int currentLevelCount;

    /// <summary>The pools, whose standing figures it touches; the slots' manager hands them over.</summary>
    public PoolManager Pools { get; set; } = null!;

    public void Refresh()
    {
        currentLevelCount = 0;
        Node.KillTweens();
        Node.Position = StartPos.Position;
        Node.Active = true;
    }

    public void HitPeople(Action onCompleted)
    {
        currentLevelCount++;
        CrowdSounds.Play(CrowdAudio.Sweeper);
        Node.MoveTo(EndPos.Position, speed).AtSpeed().Linear().OnUpdate(Touch).OnComplete(() =>
        {
            Node.Position = StartPos.Position;
            Node.Active = currentLevelCount < ShownRuns || GameManager.IsDevelopMode;
            onCompleted();
        });
    }

    // The figures standing where the car now is are touched by it.
    void Touch()
    {
        foreach (var figure in Pools.ActiveHitPeople())
            if (MathF.Abs(figure.Node.Children[0].Position.X - Node.Position.X) < TouchReach) figure.OnHit(Node);
    }
}
