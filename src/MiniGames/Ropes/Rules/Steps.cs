namespace Tambor.MiniGame_EasyRope;

/// <summary>The step budget: a level's <c>StepIndex</c>, of which −1 means no limit, and the steps used against it.</summary>
public static class Steps
{
    public const int Unlimited = -1;

    /// <summary>What the used steps read as when there is no limit: far below any budget, so they never run out.</summary>
    public const int UnlimitedUsed = -99999;

    /// <summary>The steps that a watched video gives back.</summary>
    public const int Revived = 10;

    /// <summary>The budget and the steps used at a level's start; the developer's switch lifts every limit.</summary>
    public static (int Max, int Used) Start(int stepIndex, bool maxMoved) =>
        (maxMoved ? Unlimited : stepIndex, maxMoved || stepIndex == Unlimited ? UnlimitedUsed : 0);

    public static int Left(int max, int used) => max - used;

    public static bool IsOut(int max, int used) => max != Unlimited && used >= max;

    public static int Revive(int used) => used - Revived;
}
