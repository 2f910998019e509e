namespace Tambor.MenByCar;

/// <summary>
/// The steps left in a level: one for each accepted tap. Out of steps with cars still on the square, the offer of five
/// more opens a moment later; declining it loses the level.
/// </summary>
public sealed class StepManager : SceneSingleton<StepManager>
{
    public const int ExtraSteps = 5;

    /// <summary>The offer waits this long after the last step, so that the last drive is seen to end.</summary>
    const float OfferDelay = 2;

    public int currentLevelMinStep { get; private set; }

    public int currentLevelStep { get; private set; }

    /// <summary>The offer is on its way, so that the last step's drive does not ask for it twice.</summary>
    public bool isCanOpenExtendStepPanel { get; private set; }

    /// <summary>Sets the budget of a template, and returns it.</summary>
    public int GetCurrentLevelMinStep(int index)
    {
        if (index < 0) return currentLevelMinStep + 2;
        currentLevelMinStep = TemplateCycle.MinSteps(index);
        (currentLevelStep, isCanOpenExtendStepPanel) = (TemplateCycle.Steps(index), false);
        return currentLevelStep;
    }

    /// <summary>A budget of a developer's choosing; only the step switch, which nothing adds to the scene, sets one.</summary>
    public void SetSteps(int steps) => currentLevelStep = steps;

    public void ReduceCurrentLevelStepCount()
    {
        if (currentLevelStep > 0) currentLevelStep--;
    }

    /// <summary>Once the steps are spent and no car drives, the offer comes unless the square has been cleared.</summary>
    public void CheckOutOfSteps()
    {
        var level = LevelManager.Instance;
        if (currentLevelStep > 0 || isCanOpenExtendStepPanel || level.Board.IsWon) return;
        isCanOpenExtendStepPanel = true;
        level.Round.After(OfferDelay, () =>
        {
            isCanOpenExtendStepPanel = false;
            if (currentLevelStep > 0 || level.Board.IsWon || level.Cars.Count == 0 || level.IsCarMoving) return;
            if (level.OfferRevive()) UIManager.Instance.UpdateUI(UIMessageType.ExtendStep);
        });
    }

    /// <summary>The video paid out: five more steps, and play goes on.</summary>
    public void IsExtendStep()
    {
        currentLevelStep = ExtraSteps;
        UIManager.Instance.UpdateUI(UIMessageType.Close);
        LevelManager.Instance.Revive();
    }
}
