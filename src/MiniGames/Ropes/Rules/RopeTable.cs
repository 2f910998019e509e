namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// Where things stand on a level's table: a rail of sockets at the back and one of pegs at the front, both raised, with
/// the ropes hung between them. Rope i is tied to peg i, and its plug sits in a socket; seen from above each rope runs
/// straight from its peg to its plug, so two ropes cross exactly when their pegs and plugs lie in opposite orders.
/// </summary>
public sealed record RopeTable(int Ropes, int Sockets)
{
    public const float SocketPitch = 1.3f;
    public const float RailHeight = 3.2f;
    public const float SocketRow = 4.6f, PegRow = -4.6f;
    public const float RopeRadius = 0.22f;
    public const int LinksPerRope = 26;

    /// <summary>The height that a lifted plug rises by, and its travel and drop times.</summary>
    public const float Lift = 1, LiftSeconds = 0.2f, SecondsPerUnit = 0.1f, DropSeconds = 0.1f;

    /// <summary>How much longer than its longest reach each rope is, so that it sags but never hangs far.</summary>
    const float Slack = 1.05f;

    public float SocketX(int socket) => (socket - (Sockets - 1) / 2f) * SocketPitch;

    public float PegX(int rope) => (rope - (Ropes - 1) / 2f) * SocketPitch;

    /// <summary>Where a plug rests in a socket: its rope is tied there.</summary>
    public Vector3 Socket(int socket) => new(SocketX(socket), RailHeight, SocketRow);

    public Vector3 Peg(int rope) => new(PegX(rope), RailHeight, PegRow);

    /// <summary>Long enough to reach the farthest socket from its peg.</summary>
    public float RopeLength(int rope) =>
        Slack * MathF.Max(Vector3.Distance(Peg(rope), Socket(0)), Vector3.Distance(Peg(rope), Socket(Sockets - 1)));
}
