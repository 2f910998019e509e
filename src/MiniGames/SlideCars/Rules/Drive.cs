namespace Tambor.RemoveCar;

/// <summary>What the rules decide for a car sent forward or back: how it answers, and where it ends up.</summary>
/// <param name="Distance">How far it is sent before its size shortens the way: what its slide is timed by.</param>
/// <param name="To">Where its pivot stands once it is there.</param>
/// <param name="Blocker">The car in its way, which wobbles at the blow, or -1.</param>
public readonly record struct Drive(int Car, bool Forward, DriveKind Kind, float Distance, Vector3 To, int Blocker = -1)
{
    /// <summary>It goes somewhere: a slide or a leave.</summary>
    public bool Moves => Kind is DriveKind.Slides or DriveKind.Leaves;
}
