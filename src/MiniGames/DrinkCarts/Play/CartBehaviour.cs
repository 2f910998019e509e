namespace Tambor.YLPXC;

/// <summary>
/// One push-cart of six cans. Swiped along, it casts rays from across its middle and drives up to the nearest thing in its
/// way, or leaves by the road when that is an exit wall; bumps and shakes move only its body, always about its rest place,
/// so a cart struck while it wobbles stays on its collider.
/// </summary>
public sealed class CartBehaviour(int index, int group, bool alongX) : Component
{
    public const float Speed = 20;

    /// <summary>A side exit's second node is for carts whose local x is below this, the half of the board nearer the far side.</summary>
    public const float SplitLine = 4.36f;

    public const float RayHeight = 0.6f, RayLength = 200;

    /// <summary>Where the rays start across the cart: inside its own collider, which they therefore skip.</summary>
    public static readonly float[] RaySpread = [-0.4f, 0, 0.4f];

    const float TurnSeconds = 0.3f, TurnRate = 20;
    const float ShakeReach = 0.35f, Squash = 0.8f, WobbleStep = 0.1f;
    const float CanTilt = 30, ShakeTilt = 20, TiltSeconds = 0.2f;
    const float DriftLength = 100, DriftSeconds = 10;
    const float MoveOutLength = 100, MoveOutSeconds = 8;

    /// <summary>Below this angle between two carts, a blow bumps the other along; at or above it, it shakes across.</summary>
    const float ShakeAngle = 45;

    static readonly LayerMask RayMask = CartScene.CartLayer | CartScene.WallLayer, WallMask = CartScene.WallLayer;

    const float CanJump = 1, CanFlight = 0.3f, CanStagger = 0.05f;

    readonly List<Hit> hits = [];

    // The six cans, kept once they have left the cart for a box.
    List<Node>? cans;
    readonly List<(Hit Hit, int Point)> found = [];

    /// <summary>Its place in the level's child order.</summary>
    public int Index => index;

    public int Group => group;

    public bool AlongX => alongX;

    public ColorEnum colorEnum { get; private set; }

    /// <summary>The last swipe: −1 none yet, 0 forward, 1 backward.</summary>
    public int Dir { get; set; } = -1;

    public bool IsMove { get; private set; }

    /// <summary>It has left the board: no longer picked, and no longer in anyone's way.</summary>
    public bool IsGone => !Node.Get<Collider>().Enabled;

    /// <summary>Its cans are in a box; all that is left is to roll away.</summary>
    public bool IsDelivered { get; private set; }

    public int? TargetCashier { get; set; }

    public int? TargetWaitting { get; set; }

    Node Body => Node["Body"];

    Node Cans => Node["Body/Cans"];

    /// <summary>The loaded cart as one, shown while it stands still; <see cref="Trolley"/> and <see cref="Cans"/> otherwise.</summary>
    Node Block => Node["Body/Block"];

    Node Trolley => Node["Body/Trolley"];

    public IEnumerable<Node> Bottles => Cans.Children;

    IReadOnlyList<Node> RayPoints => Node["Rays"].Children;

    /// <summary>The direction of a move along the cart, in the world: −right for forward.</summary>
    public Vector3 DirOf(bool isForward) => Vector3.Round(isForward ? -Node.Right : Node.Right);

    /// <summary>Whether a forward move runs towards +x or +z of the board.</summary>
    public bool LaneForward(bool isForward) => Vector3.Dot(DirOf(isForward), Vector3.One) > 0;

    /// <summary>A number given to <see cref="InitCart"/> that leaves the cart's label as it was.</summary>
    public const int KeepNumber = -1;

    public void InitCart(ColorEnum colour, int number)
    {
        if (number != KeepNumber) Node.Get<Label>("Index").Text = $"{number}";
        colorEnum = colour;
        foreach (var part in Bottles.Prepend(Trolley).Prepend(Block)) part.Get<MeshView>().Color = CartArt.Of(colour);
    }

    public void ShowIndex(bool isShown) => Node["Index"].Active = isShown && !IsGone;

    /// <summary>
    /// The swipe along the cart. The level's <see cref="Lanes"/> decide whether it leaves, drives up to what it meets or
    /// only bumps; its rays find the thing met, which it strikes.
    /// </summary>
    public void MoveToForward(bool isForward)
    {
        if (IsMove || IsGone) return;
        var dir = DirOf(isForward);
        var lanes = LevelManager.Instance.Lanes;
        var laneForward = LaneForward(isForward);
        var (cells, blocker, other) = lanes.Look(index, laneForward);
        var met = other is { } cart ? LevelManager.Instance.Carts[cart].Node : Nearest(dir, WallMask)?.Hit.Node;
        if (met is null)
        {
            IsMove = true;
            Node.MoveTo(Node.Position + dir * DriftLength, DriftSeconds).Linear().OnComplete(() => IsMove = false);
            return;
        }

        if (cells == 0)
        {
            CartSounds.Play(CartSounds.Bump);
            HitCart(isForward, dir);
            ShowHit(met);
            if (met.Find<CartBehaviour>() is { } struck)
            {
                struck.React(this, isForward, dir);
                YLPXCSDK.Instance.InvokeVibrate(1);
            }

            return;
        }

        lanes.Push(index, laneForward);
        if (blocker == Blocker.Exit)
        {
            Leave(met.Find<WallBehaviour>()!);
            return;
        }

        IsMove = true;
        Cans.KillTweens();
        var travel = cells * Yard.Cell;
        Node.MoveTo(Node.Position + dir * travel, travel / Speed).Linear().OnComplete(() => Arrive(isForward, dir, met));
        ShowWholeBottle(false);
        foreach (var can in Bottles) can.RotateLocalTo(new(0, 0, isForward ? CanTilt : -CanTilt), TiltSeconds);
    }

    /// <summary>What the cart's rays meet first along a move, and how far off it is; null when they meet nothing.</summary>
    public (Node Blocker, float Gap)? Probe(bool isForward) => Nearest(DirOf(isForward), RayMask) is var (hit, gap) ? (hit.Node, gap) : null;

    // Of the hits of all the rays, the one nearest along the move: a later hit wins when it lies nearer to the ray point
    // that cast it than the chosen one does. The gap is measured from the ray point that cast the winner.
    (Hit Hit, float Gap)? Nearest(Vector3 dir, LayerMask mask)
    {
        found.Clear();
        for (var point = 0; point < RayPoints.Count; point++)
            foreach (var hit in Physics.RaycastAll(new Ray(RayPoints[point].Position, dir), hits, RayLength, mask))
                found.Add((hit, point));
        if (found.Count == 0) return null;
        var chosen = found[0];
        for (var k = 1; k < found.Count; k++)
        {
            var from = RayPoints[found[k].Point].Position;
            if (Vector3.Distance(chosen.Hit.Point, from) > Vector3.Distance(found[k].Hit.Point, from)) chosen = found[k];
        }

        return (chosen.Hit, Vector3.Distance(chosen.Hit.Point, RayPoints[chosen.Point].Position));
    }

    void Arrive(bool isForward, Vector3 dir, Node blocker)
    {
        var left = Bottles.Count();
        foreach (var can in Bottles)
        {
            can.KillTweens();
            var first = can == Bottles.First();
            can.RotateLocalTo(Vector3.Zero, WobbleStep).OnComplete(() =>
            {
                if (--left == 0) IsMove = false;
                if (first) ShowWholeBottle(true);
            });
        }

        CartSounds.Play(CartSounds.Bump);
        ShowHit(blocker);
        if (blocker.IsAlive && blocker.Find<CartBehaviour>() is { } other) other.React(this, isForward, dir);
        YLPXCSDK.Instance.InvokeVibrate(1);
    }

    void ShowHit(Node blocker) => ParticleSystemBehaviour.Play(PoolEnum.Hit, LevelManager.Instance.CurrentLevel!,
        blocker.Position + (Node.Position - blocker.Position) * 0.5f + Vector3.Up * 2, scale: 1.6f);

    // Struck by a cart at a wide angle it shakes across; nearly in line, it is bumped along.
    void React(CartBehaviour striker, bool isForward, Vector3 dir)
    {
        if (IsGone) return;
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(striker.Node.LocalRotation, Node.LocalRotation)), 1);
        var angle = dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * 180 / MathF.PI;
        if (angle >= ShakeAngle) ShakeCart(Vector3.Distance(dir, Node.Right) < 0.1f);
        else HitCart(isForward, dir);
    }

    /// <summary>The cart and its cans stand still as one, or the cans stand as six that can tilt and jump.</summary>
    public void ShowWholeBottle(bool isWhole) => (Block.Active, Trolley.Active, Cans.Active) = (isWhole, !isWhole, !isWhole);

    /// <summary>Hides the block and the six cans, wherever the cans have gone; the empty trolley stays.</summary>
    public void HideAllBottle()
    {
        (Block.Active, Trolley.Active, Cans.Active, IsDelivered) = (false, true, false, true);
        foreach (var can in cans ?? []) can.Active = false;
    }

    /// <summary>The cans jump one after another onto the nodes, and stay there; nothing happens unless there is a node for each.</summary>
    public void MoveBottles(IReadOnlyList<Node> nodes)
    {
        cans ??= [.. Bottles];
        if (nodes.Count != cans.Count) return;
        ShowWholeBottle(false);
        for (var i = 0; i < cans.Count; i++)
        {
            var can = cans[i];
            can.SetParent(nodes[i]);
            can.Sequence().Interval(i * CanStagger).Append(can.JumpTo(nodes[i].Position, CanJump, CanFlight))
                .Join(can.ScaleTo(1, CanFlight)).Call(() => CartSounds.Play(CartSounds.CanIn));
        }
    }

    /// <summary>A swipe across the cart, or a blow from the side: it rocks across and back.</summary>
    public void ShakeCart(bool isForward)
    {
        if (IsMove || IsGone) return;
        Wobble(Node.Forward * (isForward ? 1 : -1), new(Squash, 1, 1), new(isForward ? ShakeTilt : -ShakeTilt, 0, 0));
    }

    /// <summary>A bump along the line of <paramref name="dir"/>; it plays even while the cart is busy.</summary>
    public void HitCart(bool isForward, Vector3 dir) =>
        Wobble(dir, new(1, 1, Squash), new(0, 0, isForward ? ShakeTilt : -ShakeTilt));

    void Wobble(Vector3 worldDirection, Vector3 squash, Vector3 tilt)
    {
        IsMove = true;
        foreach (var part in new[] { Body, Cans }) part.KillTweens();
        (Body.LocalPosition, Body.Scale, Cans.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
        ShowWholeBottle(false);
        var swing = Node.ToLocal(Node.Position + worldDirection * ShakeReach) - Vector3.Zero;
        Body.Sequence()
            .Append(Body.MoveLocalTo(swing, WobbleStep)).Join(Body.ScaleTo(squash, WobbleStep))
            .Append(Body.MoveLocalTo(-swing, 2 * WobbleStep)).Join(Body.ScaleTo(Vector3.One, WobbleStep))
            .Append(Body.MoveLocalTo(Vector3.Zero, WobbleStep))
            .Call(() =>
            {
                IsMove = false;
                ShowWholeBottle(true);
            });
        Cans.Sequence().Append(Cans.RotateLocalTo(tilt, WobbleStep)).Append(Cans.RotateLocalTo(Vector3.Zero, WobbleStep));
    }

    // It joins the road at the wall's node that lies ahead of it, first driving straight to line up with the road.
    void Leave(WallBehaviour wall)
    {
        Node["Index"].Active = false;
        MainPanel.Panel.UpdateGuide();
        var join = wall.paths[0];
        if (wall.paths.Count >= 2 && (wall.isForward ? Node.LocalPosition.X > SplitLine : Node.LocalPosition.X < SplitLine))
            join = wall.paths[1];
        Node.Get<Collider>().Enabled = false;
        var points = new List<Vector3>();
        Action<CartBehaviour>? action;
        if (wall.isForward)
        {
            points.Add(join.Position);
            action = OrderManager.Instance.GetCartPath(points, join.nextPathNode!.Position, colorEnum, this);
            points.RemoveAt(0);
        }
        else
        {
            action = GetMovePaths(points, join);
        }

        var first = points.Count > 0 ? points[0] : join.Position;
        points.Insert(0, wall.paths.Count >= 2 ? Node.Position with { X = first.X } : Node.Position with { Z = first.Z });
        Vector3? heading = wall.isForward ? join.Position - join.nextPathNode!.Position : null;
        MoveByPath(points, action, heading);
    }

    /// <summary>The road from a node to the decision node, where the order manager books the rest of the way.</summary>
    public Action<CartBehaviour>? GetMovePaths(List<Vector3> paths, PathBehaviour pathBehaviour)
    {
        for (var node = pathBehaviour; ; node = node.nextPathNode)
        {
            paths.Add(node.Position);
            if (node.nextPathNode is null) return null;
            if (node.isWatting) return OrderManager.Instance.GetCartPath(paths, node.nextPathNode.Position, colorEnum, this);
        }
    }

    /// <summary>Rides through the points at an even speed, turning into each leg, then runs <paramref name="action"/>.</summary>
    public void MoveByPath(List<Vector3> points, Action<CartBehaviour>? action, Vector3? heading = null) =>
        Ride(points, action, heading);

    async Routine Ride(List<Vector3> points, Action<CartBehaviour>? action, Vector3? heading)
    {
        Body.KillTweens();
        (Body.LocalPosition, Body.Scale) = (Vector3.Zero, Vector3.One);

        // Past the first point, the nose blends each frame toward the leg it is on.
        var leg = 0;
        await Node.Follow(points, Speed).AtSpeed().Linear().OnWaypoint(passed => leg = passed + 1).OnUpdate(() =>
        {
            if (leg == 0 || leg >= points.Count) return;
            var way = points[leg] - points[leg - 1];
            if (way.LengthSquared() > 1e-6f) Face(Vector3.Lerp(Nose, Vector3.Normalize(way), Math.Clamp(Time.Delta * TurnRate, 0, 1)));
        });

        if (points.Count > 2)
        {
            var last = Vector3.Normalize(points[^1] - points[^2]);
            await Turn(last, TurnSeconds * (last - Nose).Length());
        }
        else
        {
            await Turn(heading ?? Nose, TurnSeconds);
        }

        action?.Invoke(this);
    }

    Vector3 Nose => -Node.Right;

    async Routine Turn(Vector3 heading, float seconds)
    {
        var start = Nose;
        for (var t = 0f; t < seconds; t += Time.Delta)
        {
            Face(Vector3.Lerp(start, heading, t / seconds));
            await NextFrame();
        }

        Face(heading);
    }

    // Its nose is −x, so the nose points at d when the node looks at d turned by a quarter.
    void Face(Vector3 nose)
    {
        if (nose.LengthSquared() < 1e-6f) return;
        Node.Rotation = Quaternion.Look(Vector3.Normalize(nose with { Y = 0 })) * Quaternion.Euler(0, 90, 0);
    }

    /// <summary>Parks facing the cashiers.</summary>
    public void Park() => Face(Vector3.UnitZ);

    /// <summary>Its rides, turns, bumps and shakes stop where they are.</summary>
    public void Clear()
    {
        foreach (var part in new[] { Node, Body, Cans }) part.KillTweens();
    }

        /// <summary>The empty cart rolls off along the road and is gone.</summary>
    public void MoveOut()
    {
        Face(Vector3.UnitX);
        Node.MoveTo(Node.Position - Node.Right * MoveOutLength, MoveOutSeconds).Linear().OnComplete(() => Node.Active = false);
    }
}
