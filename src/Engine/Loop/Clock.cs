namespace Tambor.Engine;

/// <summary>Counts a run's frames, its scaled and unscaled time, and the physics steps that are owed.</summary>
sealed class Clock
{
    double physicsTime;
    float frameDelta = Time.FrameLength;
    bool inPhysicsStep;

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled => (double)Frame / Time.FramesPerSecond;

    public float Delta => inPhysicsStep ? Time.PhysicsStep : frameDelta;

    /// <summary>How far game time has got from the last physics step towards the next, from 0 to 1.</summary>
    public float ShareOfNextStep => Maths.Clamp01((float)(Scaled - physicsTime) / Time.PhysicsStep);

    /// <summary>Where in this frame the current physics step ends, from 0 to 1.</summary>
    public float StepPlaceInFrame => Maths.InverseLerp(frameDelta, 0, (float)(Scaled - physicsTime));

    public void Advance()
    {
        Frame++;
        frameDelta = Time.FrameLength * Scale;
        Scaled += (double)Scale / Time.FramesPerSecond;
    }

    public bool TakePhysicsStep()
    {
        inPhysicsStep = physicsTime + Time.PhysicsStep <= Scaled + Time.Tolerance;
        if (inPhysicsStep) physicsTime += Time.PhysicsStep;
        return inPhysicsStep;
    }
}
