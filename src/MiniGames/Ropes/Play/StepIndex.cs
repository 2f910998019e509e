namespace Tambor.MiniGame_EasyRope;

/// <summary>A level's step budget, on its top node; −1 for no limit.</summary>
sealed class StepIndex(int stepIndex) : Component
{
    public int stepIndex { get; } = stepIndex;
}
