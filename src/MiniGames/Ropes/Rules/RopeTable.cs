namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// Where things stand on a level's table: a rail of sockets at the back and one of pegs at the front, both raised, with
/// the ropes hung between them. Rope i is tied to peg i, and its plug sits in a socket; seen from above each rope runs
/// straight from its peg to its plug, so two ropes cross exactly when their pegs and plugs lie in opposite orders.
/// </summary>
public sealed record RopeTable(int Ropes, int Sockets)
{
    public const float SocketPitch = 1.2f;
    public const float RailHeight = 3.6f;
    public const float SocketRow = 6.6f, PegRow = -6.6f;
    public const float RopeRadius = 0.22f;
    public const int LinksPerRope = 26;

    /// <summary>The height that a lifted plug rises by, and its travel and drop times.</summary>
    public const float Lift = 1, LiftSeconds = 0.2f, SecondsPerUnit = 0.1f, DropSeconds = 0.1f;

    /// <summary>
    /// Sets the solver for these ropes: no end moves faster than a travelling plug, and a few passes a sub-step hold ropes
    /// of this length taut enough, at well under a millisecond a step for six of them.
    /// </summary>
    public static void Tune(RopeSolver solver) => (solver.FastestEnd, solver.Iterations) = (1 / SecondsPerUnit + 0.5f, 5);

    /// <summary>How much longer than its longest reach each rope is, so that it sags but never hangs far.</summary>
    const float Slack = 1.03f;

    public float SocketX(int socket) => (socket - (Sockets - 1) / 2f) * SocketPitch;

    public float PegX(int rope) => (rope - (Ropes - 1) / 2f) * SocketPitch;

    /// <summary>Where the rope of a plug resting in the socket is tied: low on the plug's front.</summary>
    public Vector3 Socket(int socket) => PlugCentre(socket) + PlugTie;

    /// <summary>The middle of a plug resting in the socket, which stands on the socket's top at <see cref="RailHeight"/>.</summary>
    public Vector3 PlugCentre(int socket) => new(SocketX(socket), RailHeight + PlugHeight / 2, SocketRow);

    /// <summary>Where rope i is tied to its peg: the back of the peg's head, facing the sockets.</summary>
    public Vector3 Peg(int rope) => new(PegX(rope), RailHeight, PegRow + PegRadius);

    public const float PlugHeight = 0.75f, PlugRadius = 0.36f, PegRadius = 0.3f;

    /// <summary>From a plug's middle to where its rope is tied.</summary>
    public static readonly Vector3 PlugTie = new(0, -0.18f, -PlugRadius - 0.05f);

    /// <summary>Long enough to reach the farthest socket from its peg.</summary>
    public float RopeLength(int rope) =>
        Slack * MathF.Max(Vector3.Distance(Peg(rope), Socket(0)), Vector3.Distance(Peg(rope), Socket(Sockets - 1)));
}
