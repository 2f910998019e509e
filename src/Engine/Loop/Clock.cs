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
