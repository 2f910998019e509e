namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// A level played on paper against the clock (<see cref="StackClock"/>): the player makes the planned slide each time the last
/// one has had its time. The bridge lies level while no block stands above the hinge.
/// </summary>
static class StackRun
{
    /// <summary>The player starts once the vehicle is on the bridge and the camera stands over the well.</summary>
    public const float FirstMoveAt = Player.DriveSeconds + TargetCam.ParkSeconds;

    /// <param name="moveSeconds">How long a slide takes, from the choice to the next, or null for a player who does nothing.</param>
    public static StackOutcome Play(float? moveSeconds)
    {
        var (clock, moves, nextMove) = (new StackClock(), new List<StackStep>(), FirstMoveAt);
        while (clock.Outcome is null)
        {
            clock.Rise();
            if (moveSeconds is { } pace && clock.Time >= nextMove)
            {
                var move = StackPlan.Best(clock.Stack, clock.Reaches);
                if (move is { } chosen)
                {
                    clock.Stack.Apply(chosen);
                    moves.Add(new StackStep(clock.Time, chosen));
                }

                nextMove = clock.Time + (move is null ? StackClock.Step * 10 : pace);
            }

            clock.EndFrame();
        }

        return new StackOutcome(clock.IsWon, clock.Seconds, moves);
    }

    /// <summary>The height of the stack's highest block, in the world.</summary>
    public static float Top(StackModel stack, float time) => stack.TopSlot is { } slot
        ? BridgeLayout.RowTop(slot, PoolY(time))
        : float.NegativeInfinity;

    public static float PoolY(float time) => BridgeLayout.PoolStartY + BridgeLayout.RiseSpeed * time;
}
