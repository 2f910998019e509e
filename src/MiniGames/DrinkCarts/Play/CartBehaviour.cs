using Tambor.Art;

namespace Tambor.YLPXC;

/// <summary>
/// One push-cart of six cans. Swiped along, it drives to what is in its way, or leaves by the road to be routed; bumps and
/// shakes move only its body, always about its rest place, so a cart struck while it wobbles stays on its collider.
/// </summary>
public sealed class CartBehaviour(int index, int group) : Component
{
    public const float Speed = 20;
    const float TurnSeconds = 0.3f, TurnRate = 20;
    const float ShakeReach = 0.35f, Squash = 0.8f, WobbleStep = 0.1f;
    const float CanTilt = 30, ShakeTilt = 20;
    const float MoveOutSpeed = 12.5f, MoveOutSeconds = 8;

    /// <summary>Its place in the board's lanes and in the level's child order.</summary>
    public int Index => index;

    public int Group => group;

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

    public IEnumerable<Node> Bottles => Cans.Children;

    /// <summary>The direction of a move along the cart, in the world: −right for forward.</summary>
    public Vector3 DirOf(bool isForward) => Vector3.Round(isForward ? -Node.Right : Node.Right);

    /// <summary>Whether a forward move runs towards +x or +z of the board.</summary>
    public bool LaneForward(bool isForward) => Vector3.Dot(DirOf(isForward), Vector3.One) > 0;

    public void InitCart(ColorEnum colour)
    {
        colorEnum = colour;
        Body.Get<MeshView>().Color = CartArt.Of(colour).Lighter(0.25f);
        foreach (var can in Bottles) can.Get<MeshView>().Color = CartArt.Of(colour);
    }

    /// <summary>The swipe along the cart.</summary>
    public void MoveToForward(bool isForward)
    {
        if (IsMove || IsGone) return;
        var lanes = LevelManager.Instance.Lanes;
        var (cells, blocker) = lanes.Look(index, LaneForward(isForward));
        var dir = DirOf(isForward);
        var other = blocker is { } id ? LevelManager.Instance.Carts[id] : null;
        if (other is null)
        {
            Leave(isForward);
            return;
        }

        if (cells == 0)
        {
            Collide(isForward, dir, other);
            return;
        }

        IsMove = true;
        lanes.Slide(index, (LaneForward(isForward) ? 1 : -1) * cells);
        Node.MoveTo(Node.Position + dir * (cells * Yard.Cell), cells * Yard.Cell / Speed).Linear()
            .OnComplete(() =>
            {
                IsMove = false;
                Collide(isForward, dir, other);
            });
        Cans.RotateLocalTo(new(0, 0, isForward ? CanTilt : -CanTilt), 0.2f);
    }

    void Collide(bool isForward, Vector3 dir, CartBehaviour blocker)
    {
        Cans.RotateLocalTo(Vector3.Zero, 0.1f);
        CartSounds.Play(CartSounds.Bump);
        HitCart(isForward, dir);
        Effects.Play(Effects.Bump, Node.Parent!, (Node.Position + blocker.Node.Position) / 2 + Vector3.Up * 1.2f, scale: 1.6f);
        blocker.React(dir);
        YLPXCSDK.Instance.InvokeVibrate(1);
    }

    void React(Vector3 dir)
    {
        if (IsGone) return;
        var along = MathF.Abs(Vector3.Dot(dir, Node.Right)) > 0.5f;
        if (along) HitCart(Vector3.Dot(dir, DirOf(true)) > 0, dir);
        else ShakeCart(Vector3.Dot(dir, Node.Forward) > 0);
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
        var swing = Node.ToLocal(Node.Position + worldDirection * ShakeReach) - Vector3.Zero;
        Body.Sequence()
            .Append(Body.MoveLocalTo(swing, WobbleStep)).Join(Body.ScaleTo(squash, WobbleStep))
            .Append(Body.MoveLocalTo(-swing, 2 * WobbleStep)).Join(Body.ScaleTo(Vector3.One, WobbleStep))
            .Append(Body.MoveLocalTo(Vector3.Zero, WobbleStep))
            .Call(() => IsMove = false);
        Cans.Sequence().Append(Cans.RotateLocalTo(tilt, WobbleStep)).Append(Cans.RotateLocalTo(Vector3.Zero, WobbleStep));
    }

    void Leave(bool isForward)
    {
        var board = LevelManager.Instance.Board;
        var side = Yard.SideOf(LevelManager.Instance.Lanes.Carts[index], LaneForward(isForward));
        LevelManager.Instance.Lanes.Remove(index);
        Node.Get<Collider>().Enabled = false;
        MainPanel.Panel.UpdateGuide();
        var points = new List<Vector3> { Yard.Alignment(board, Node.Position, side) };
        var road = Yard.RoadOut(board, Node.Position, side)!;
        points.AddRange(road.Select(node => node.Position));
        var action = OrderManager.Instance.GetCartPath(points, this);
        MoveByPath(points, action);
    }

    /// <summary>Rides through the points at an even speed, turning into each leg, then runs <paramref name="action"/>.</summary>
    public void MoveByPath(List<Vector3> points, Action<CartBehaviour>? action, Vector3? heading = null) =>
        Ride(points, action, heading);

    async Routine Ride(List<Vector3> points, Action<CartBehaviour>? action, Vector3? heading)
    {
        Body.KillTweens();
        (Body.LocalPosition, Body.Scale) = (Vector3.Zero, Vector3.One);
        foreach (var (leg, point) in points.Index())
        {
            var way = point - Node.Position;
            var direction = way.LengthSquared() > 1e-6f ? Vector3.Normalize(way) : Vector3.Zero;
            while (Vector3.Distance(Node.Position, point) > 1e-4f)
            {
                await NextFrame();
                var step = MathF.Min(Speed * Time.Delta, Vector3.Distance(Node.Position, point));
                Node.Position += direction * step;
                if (leg > 0 && direction != Vector3.Zero) Face(Vector3.Lerp(Nose, direction, Math.Clamp(Time.Delta * TurnRate, 0, 1)));
            }

        }

        var final = heading ?? (points.Count > 2 ? Vector3.Normalize(points[^1] - points[^2]) : Nose);
        await Turn(final);
        action?.Invoke(this);
    }

    Vector3 Nose => -Node.Right;

    async Routine Turn(Vector3 heading)
    {
        var start = Nose;
        for (var t = 0f; t < TurnSeconds; t += Time.Delta)
        {
            Face(Vector3.Lerp(start, heading, t / TurnSeconds));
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

    public void HideAllBottle() => (Cans.Active, IsDelivered) = (false, true);

    /// <summary>The empty cart rolls off along the road and is gone.</summary>
    public void MoveOut()
    {
        Face(Vector3.UnitX);
        Node.MoveTo(Node.Position + Vector3.UnitX * (MoveOutSpeed * MoveOutSeconds), MoveOutSeconds).Linear()
            .OnComplete(() => Node.Active = false);
    }
}
