namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// A level on paper against its clock, a frame at a time: a row rises in every <see cref="BridgeLayout.CreateCD"/>, the
/// stack reaching the trigger loses, and the bridge lying level for long enough wins. Slides come between a frame's row
/// and its end; a replay plays each at its second, and lets the clock run out after the last.
/// </summary>
sealed class StackClock
{
    public const float Step = 1f / 60;

    /// <summary>The longest a level can last: an idle stack reaches the top well before.</summary>
    const float LongestLevel = 300;

    float nextRow = BridgeLayout.CreateCD, level;

    public StackModel Stack { get; } = StackModel.Deal();

    /// <summary>The second of the frame under way.</summary>
    public float Time { get; private set; }

    /// <summary>Won or lost; null while the level goes on.</summary>
    public bool? Outcome { get; private set; }

    public bool IsWon => Outcome == true;

    /// <summary>The second at which the level was decided.</summary>
    public float Seconds { get; private set; } = LongestLevel;

    /// <summary>A block that a finger can reach at this moment: its row stands high enough above the pool.</summary>
    public bool Reaches(ModelBlock block) =>
        BridgeLayout.RowTop(block.Slot, StackRun.PoolY(Time)) - BridgeLayout.Cell >= BridgeLayout.LowestReach;

    /// <summary>The frame's new row, when one is due.</summary>
    public void Rise()
    {
        if (Time < nextRow) return;
        Stack.AddRow();
        Stack.Settle();
        nextRow += BridgeLayout.CreateCD;
    }

    /// <summary>The frame's end: the top checked, the time that the bridge lies level counted, and the clock a frame on.</summary>
    public void EndFrame()
    {
        var top = StackRun.Top(Stack, Time);
        if (top >= BridgeLayout.TriggerY) Decide(false);
        else
        {
            if (top <= 0) level += Step;
            if (BridgeRules.HasWon(level)) Decide(true);
        }

        Time += Step;
        if (Outcome is null && Time >= LongestLevel) Outcome = false;
    }

    /// <summary>
    /// The clock run on to the slide's second, and the slide made: false, with nothing made, once the level is decided or
    /// where the block is out of reach or cannot slide there.
    /// </summary>
    public bool Play(StackStep step)
    {
        while (Outcome is null && Time < step.Seconds - Step / 2)
        {
            Rise();
            EndFrame();
        }

        if (Outcome is not null) return false;
        Rise();
        if (!Stack.Blocks.Any(block => block.Id == step.Move.Block && Reaches(block)) || !Stack.Moves().Contains(step.Move)) return false;
        Stack.Apply(step.Move);
        EndFrame();
        return true;
    }

    /// <summary>The clock run on with no more slides until the level is decided.</summary>
    public bool RunOut()
    {
        while (Outcome is null)
        {
            Rise();
            EndFrame();
        }

        return true;
    }

    void Decide(bool won) => (Outcome, Seconds) = (won, Time);
}
