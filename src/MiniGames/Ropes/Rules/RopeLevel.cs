namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// A level as it ships: its template, its step budget (<see cref="Steps.Unlimited"/> for none) and every rope's links as
/// the level builder left them, which the level lays back when it starts.
/// </summary>
public sealed record RopeLevel(RopeTemplate Template, int StepIndex, IReadOnlyList<IReadOnlyList<LinkPose>> Poses)
{
    /// <summary>The plugs' sockets at the start.</summary>
    public IReadOnlyList<int> Sockets => Template.Tangled.Sockets;
}
