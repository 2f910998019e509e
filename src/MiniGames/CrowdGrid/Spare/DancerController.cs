namespace Tambor.ZuzozArOvEdu;

/// <summary>Steps a dancer through seven dances, one after another, when each finishes. Nothing in the game makes it.</summary>
public sealed class DancerController(Animator animator) : Component
{
    const int Dances = 7;

    public int Count;
    public int maxCount = 3;
    public int danceId;

    /// <summary>The dance now playing, as the animator would be told it.</summary>
    public int Dance_Id { get; private set; }

    protected override void OnCreate() => Run(Step());

    async Routine Step()
    {
        while (true)
        {
            await EndOfFrame();
            if (Count != 1) continue;
            danceId = danceId % Dances + 1;
            Dance_Id = danceId;
            Count = 0;
        }
    }

    public void FinishIdle() => Count = 1;

    public void StartDance()
    {
        Count = 0;
        Dance_Id = 0;
    }

    public Animator Animator => animator;
}
