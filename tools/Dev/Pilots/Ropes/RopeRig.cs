using Tambor.MiniGame_EasyRope;

namespace Tambor.Dev;

/// <summary>
/// A level's ropes on the rope solver with no scene: plugs lifted, carried and dropped with the scene's timings, one
/// physics step at a time, where the landing, the steps and the crossing are the rules that the scene asks. The level
/// builder makes the tangles on it, and the proof of every level plays its solution on it.
/// </summary>
public sealed class RopeRig
{
    public const float Step = Time.PhysicsStep;

    readonly RopeSolver solver = new();
    readonly RopeChain[] chains;
    readonly Vector3[] plugs;
    readonly int[] sockets;
    readonly int?[] lastSockets;

    public RopeRig(RopeTable table, IReadOnlyList<int> sockets, IReadOnlyList<IReadOnlyList<LinkPose>>? poses = null)
    {
        Table = table;
        RopeTable.Tune(solver);
        this.sockets = [.. sockets];
        lastSockets = new int?[sockets.Count];
        plugs = [.. sockets.Select(table.Socket)];
        chains = new RopeChain[sockets.Count];
        for (var rope = 0; rope < chains.Length; rope++)
        {
            chains[rope] = new RopeChain(table.Peg(rope), plugs[rope], table.RopeLength(rope), RopeTable.LinksPerRope, RopeTable.RopeRadius);
            if (poses is not null) chains[rope].Restore([.. poses[rope].Select(pose => (pose.Position, pose.Rotation * Vector3.UnitY))]);
            solver.Add(chains[rope]);
        }
    }

    /// <summary>A shipped level on the rope solver, as it starts.</summary>
    public static RopeRig Of(RopeLevel level) => new(level.Template.Table, level.Sockets, level.Poses);

    public RopeTable Table { get; }

    public IReadOnlyList<RopeChain> Chains => chains;

    public IReadOnlyList<int> Sockets => sockets;

    public int StepsUsed { get; private set; }

    /// <summary>Lifts the plug, carries it to the socket and lands it as the scene does; then lets the ropes move on a while.</summary>
    public Landing Play(PlugMove move, float settle = 0.5f)
    {
        var rope = move.Rope;
        var rest = plugs[rope];
        var lifted = rest + Vector3.UnitY * RopeTable.Lift;
        lastSockets[rope] = sockets[rope];
        Carry(rope, rest, lifted, RopeTable.LiftSeconds);
        var over = lifted with { X = Table.SocketX(move.Socket) };
        Carry(rope, lifted, over, Plugs.TravelSeconds(lifted.X, over.X));

        // The first thing below is a socket unless another plug sits in it.
        int? below = Array.IndexOf(sockets, move.Socket) is var held && held >= 0 && held != rope ? null : move.Socket;
        var landing = Plugs.Land(lastSockets[rope], below);
        if (landing == Landing.Back)
        {
            Carry(rope, over, lifted, Plugs.TravelSeconds(over.X, lifted.X));
            Carry(rope, lifted, rest, RopeTable.DropSeconds);
        }
        else
        {
            Carry(rope, over, Table.Socket(move.Socket), RopeTable.DropSeconds);
            sockets[rope] = move.Socket;
            if (landing == Landing.Moved) StepsUsed++;
        }

        Run(settle);
        return landing;
    }

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds - Step / 2; t += Step) StepOnce();
    }

    /// <summary>Every rope's links as the scene's links would stand.</summary>
    public List<List<LinkPose>> Poses() => [.. chains.Select(PosesOf)];

    public static List<LinkPose> PosesOf(RopeChain chain) =>
        [.. Enumerable.Range(0, chain.LinkCount).Select(i => new LinkPose(chain.LinkCentre(i), Rope.RotationAlong(chain.LinkAxis(i))))];

    /// <summary>Some rope has another lying over it.</summary>
    public bool AnyOver => RopeOverlap.AnyOver(chains);

    void Carry(int rope, Vector3 from, Vector3 to, float seconds)
    {
        var steps = Math.Max(1, (int)MathF.Round(seconds / Step));
        for (var i = 1; i <= steps; i++)
        {
            plugs[rope] = Vector3.Lerp(from, to, i / (float)steps);
            StepOnce();
        }
    }

    void StepOnce()
    {
        for (var rope = 0; rope < chains.Length; rope++) chains[rope].TailTarget = plugs[rope];
        solver.Step(Step);
    }
}
