namespace Tambor.Dev;

/// <summary>
/// A player's choice of slide: the one that clears most rows at once, then the one after which another slide clears most,
/// then the one that leaves the stack lowest. A slide that clears nothing, now or next, is not worth making.
/// </summary>
static class StackPlan
{
    /// <param name="reachable">Whether the finger can reach a block, which must be in view.</param>
    public static StackMove? Best(StackModel stack, Func<ModelBlock, bool> reachable)
    {
        (int Now, int Next, int Top)? best = null;
        StackMove? chosen = null;
        foreach (var move in stack.Moves())
        {
            if (!reachable(stack.Blocks.First(block => block.Id == move.Block))) continue;
            var after = stack.Clone();
            var now = after.Apply(move);
            var next = 0;
            foreach (var then in after.Moves()) next = Math.Max(next, after.Clone().Apply(then));
            var score = (now, next, after.TopSlot ?? int.MaxValue);
            if (now + next == 0 || (best is { } top && score.CompareTo(top) <= 0)) continue;
            (best, chosen) = (score, move);
        }

        return chosen;
    }
}
