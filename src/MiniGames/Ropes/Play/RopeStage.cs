namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// What a level stands on: the felt board, the rail of sockets at the back, the pegs at the front, and a rope from each peg
/// to its plug, whose links lie where the level builder left them. A rope's links are the children of its simulated rope,
/// whose node is the child of the rope's <see cref="RopeComponent"/>.
/// </summary>
static class RopeStage
{
    /// <summary>The layer of the plugs and sockets, which the taps look for.</summary>
    public const int GridLayer = 8;

    /// <summary>A plug's tap box reaches above it, so that a finger on its top meets it before the rope beneath.</summary>
    const float PlugReach = 1.2f;

    public static Node Build(RopeLevel level)
    {
        var table = level.Template.Table;
        var sockets = level.Sockets;
        var stage = new Node("Level", new StepIndex(level.StepIndex), new MeshView(RopeArt.Board(table)));
        var socketRow = stage.Add(new Node("Sockets"));
        for (var s = 0; s < table.Sockets; s++) socketRow.Add(Socket(table, s));

        var plugs = stage.Add(new Node("Plugs"));
        var pegs = stage.Add(new Node("Pegs"));
        var ropes = new RopeWorld();
        RopeTable.Tune(ropes.Solver);
        var world = stage.Add(new Node("Ropes", ropes));
        for (var rope = 0; rope < table.Ropes; rope++)
        {
            var color = RopeArt.RopeColors[rope % RopeArt.RopeColors.Length];
            var plug = plugs.Add(Plug(table, rope, sockets[rope]));
            var peg = pegs.Add(new Node($"Peg{rope}", new MeshView(RopeArt.Peg.Value)).At(table.PegX(rope), 0, RopeTable.PegRow));
            var tie = peg.Add(new Node("Tie", new TieMark()).At(0, RopeTable.RailHeight, RopeTable.PegRadius));
            var chain = new Rope();
            world.Add(new Node($"Rope{rope}",
                new RopeComponent(level.Poses[rope])
                {
                    rope = chain,
                    head = tie,
                    end = plug,
                    lenght = table.RopeLength(rope),
                    count = RopeTable.LinksPerRope,
                    ropeMat = RopeArt.Rope(color),
                    inRopeMat = RopeArt.Section(color),
                },
                new Node("Chain", chain)));
        }

        return stage;
    }

    static Node Socket(RopeTable table, int socket)
    {
        var top = table.PlugCentre(socket) with { Y = RopeTable.RailHeight };
        var zone = new BoxCollider(new Vector3(1.2f, 0.35f, 1.4f), new Vector3(0, 0.075f, 0)) { IsTrigger = true };
        return new Node($"Socket{socket}",
            new MeshView(RopeArt.Socket.Value, RopeArt.Birch) { SecondMesh = RopeArt.SocketHole.Value },
            zone, new OnSocketColliderCheck(socket)) { Layer = new Layer(GridLayer) }.At(top);
    }

    static Node Plug(RopeTable table, int rope, int socket)
    {
        var bottom = -RopeTable.PlugHeight / 2;
        var box = new BoxCollider(new Vector3(0.9f, PlugReach, 0.9f), new Vector3(0, bottom + PlugReach / 2, 0));
        return new Node($"Plug{rope}",
            new MeshView(RopeArt.Plug.Value), box, new Body(), new RopeDownCheck(),
            new Node("Tie", new TieMark()).At(RopeTable.PlugTie)) { Layer = new Layer(GridLayer) }.At(table.PlugCentre(socket));
    }
}
