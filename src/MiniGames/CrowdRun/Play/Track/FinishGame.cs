namespace Tambor.RunnerM;

/// <summary>
/// The finish line. Figures that cross it go into the tank; the crowd slows toward the finish point, the camera stops, and
/// the target counts down a frame at a time as the tank fills. A crowd at or over the target wins and its surplus dances;
/// a smaller one loses, and the number left shows the true shortfall.
/// </summary>
public sealed class FinishGame : Component, ITriggerHandler
{
    /// <summary>The crowd's speed once it is over the line.</summary>
    public const float FinishRunSpeed = 1.5f;

    public required Vector3 _finishPosition { get; init; }

    public required NumberText mP_Text { get; init; }

    /// <summary>Never raised: the finish tells of itself through the run's state.</summary>
#pragma warning disable CS0067
    public event Action? OnFinish;
#pragma warning restore CS0067

    public required DanceFloor animator { get; init; }

    public CrowdUnitManager? crowdUnitManager { get; private set; }

    public bool isCanWin { get; private set; }

    public required FillMesh skinnedMeshRenderer { get; init; }

    /// <summary>Never read.</summary>
    public string blendShapeName { get; } = "098";

    public float endTime { get; } = 3;

    public float blendShapeWeight { get; private set; }

    public float currentTime { get; private set; }

    public required CameraFellowTarget cameraFellowTarget { get; init; }

    public required Node cameraStopTransform { get; init; }

    public required ShowCrowd showCrowd { get; init; }

    /// <summary>The shortfall on a defeat, the surplus on a win.</summary>
    public int temp { get; private set; }

    /// <summary>The number that the count-down shows.</summary>
    public int temptext { get; private set; }

    public required Node counter { get; init; }

    protected override void OnStart() => animator.Enabled = false;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<Unit>() is { } unit)
        {
            unit.Node.Active = false;
            return;
        }

        if (crowdUnitManager is not null || other.Node.Find<CrowdUnitManager>() is not { } crowd) return;
        var movement = crowd.Node.Get<RunnerMoveMent>();
        movement._runSpeed = FinishRunSpeed;
        movement.TargetPosition = _finishPosition;
        cameraFellowTarget.target_Fellow = cameraStopTransform;

        crowdUnitManager = crowd;
        temptext = mP_Text.Value;
        counter.Active = false;
        var count = crowd.Count;
        GameState outcome;
        if (!GateChoices.IsWon(count, temptext))
        {
            temp = temptext - count;
            outcome = GameState.Defeat;
        }
        else
        {
            isCanWin = true;
            temp = count - temptext;
            GaveSaveManger.Instance.Win();
            outcome = GameState.Finish;
        }

        Run(finish(outcome));
    }

    /// <summary>The count-down: a step a frame until its length has passed, or on a defeat until it meets the shortfall.</summary>
    public async Routine finish(GameState outcome)
    {
        while (currentTime < endTime)
        {
            currentTime += Time.Delta;
            blendShapeWeight += 1;
            skinnedMeshRenderer.SetBlendShapeWeight(0, blendShapeWeight);
            temptext--;
            mP_Text.Value = temptext;
            if (isCanWin)
            {
                if (temptext <= 0) mP_Text.Value = 0;
            }
            else if (temptext == temp)
            {
                break;
            }

            await NextFrame();
        }

        // A big shortfall is not reached before the time is up, so the end says what it truly is.
        if (!isCanWin) mP_Text.Value = temp;
        GameStateManager.Instance?.SetState(outcome);
        if (outcome != GameState.Finish) return;
        mP_Text.Value = 0;
        showCrowd.setCrowdsActive(temp);
        animator.Enabled = true;
    }
}
