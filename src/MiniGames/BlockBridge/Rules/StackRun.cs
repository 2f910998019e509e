namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// A level played on paper against the clock: a row rises in every <see cref="BridgeLayout.CreateCD"/>, and the player makes the
/// planned slide each time the last one has had its time. The bridge lies level while no block stands above the hinge.
/// </summary>
static class StackRun
{
    const float Step = 1f / 60;

    /// <summary>The longest a level can last: an idle stack reaches the top well before.</summary>
    const float LongestLevel = 300;

    /// <summary>The player starts once the vehicle is on the bridge and the camera stands over the well.</summary>
    public const float FirstMoveAt = Player.DriveSeconds + TargetCam.ParkSeconds;

    /// <param name="moveSeconds">How long a slide takes, from the choice to the next, or null for a player who does nothing.</param>
    public static StackOutcome Play(float? moveSeconds)
    {
        var stack = StackModel.Deal();
        var moves = new List<StackMove>();
        var (nextRow, nextMove, level) = (BridgeLayout.CreateCD, FirstMoveAt, 0f);
        for (var time = 0f; time < LongestLevel; time += Step)
        {
            if (time >= nextRow)
            {
                stack.AddRow();
                stack.Settle();
                nextRow += BridgeLayout.CreateCD;
            }

            if (moveSeconds is { } pace && time >= nextMove)
            {
                var poolY = PoolY(time);
                var move = StackPlan.Best(stack, block => BridgeLayout.RowTop(block.Slot, poolY) - BridgeLayout.Cell >= BridgeLayout.LowestReach);
                if (move is { } chosen)
                {
                    stack.Apply(chosen);
                    moves.Add(chosen);
                }

                nextMove = time + (move is null ? Step * 10 : pace);
            }

            var top = Top(stack, time);
            if (top >= BridgeLayout.TriggerY) return new StackOutcome(false, time, moves);
            if (top <= 0) level += Step;
            if (BridgeRules.HasWon(level)) return new StackOutcome(true, time, moves);
        }

        return new StackOutcome(false, LongestLevel, moves);
    }

    /// <summary>The height of the stack's highest block, in the world.</summary>
    public static float Top(StackModel stack, float time) => stack.TopSlot is { } slot
        ? BridgeLayout.RowTop(slot, PoolY(time))
        : float.NegativeInfinity;

    static float PoolY(float time) => BridgeLayout.PoolStartY + BridgeLayout.RiseSpeed * time;
}
