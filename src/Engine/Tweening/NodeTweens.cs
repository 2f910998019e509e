namespace Tambor.Engine;

/// <summary>Tweens of a node's pose. Each belongs to the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>To a world position.</summary>
        public Tween MoveTo(Vector3 position, float seconds) =>
            new PoseTween(node, PoseTween.Part.Position, position, seconds);

        /// <summary>Along one world axis, leaving the others to other tweens.</summary>
        public Tween MoveTo(Axis axis, float value, float seconds) =>
            Along(node, () => node.Position, moved => node.Position = moved, axis, value, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            new PoseTween(node, PoseTween.Part.LocalPosition, position, seconds);

        public Tween MoveLocalTo(Axis axis, float value, float seconds) =>
            Along(node, () => node.LocalPosition, moved => node.LocalPosition = moved, axis, value, seconds);

        /// <summary>To a position relative to its anchors, on a canvas.</summary>
        public Tween SlideTo(Vector2 position, float seconds) =>
            new PoseTween(node, PoseTween.Part.Offset, position.WithZ(node.Offset.Z), seconds);

        public Tween SlideTo(Axis axis, float value, float seconds) =>
            Along(node, () => node.Offset, moved => node.Offset = moved, axis, value, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            new PoseTween(node, PoseTween.Part.Scale, scale, seconds);

        /// <summary>To world angles, by the shortest turn.</summary>
        public Tween RotateTo(Vector3 euler, float seconds) => new TurnTween(node, isLocal: false, Quaternion.Euler(euler), seconds);

        public Tween RotateLocalTo(Vector3 euler, float seconds) =>
            new TurnTween(node, isLocal: true, Quaternion.Euler(euler), seconds);

        /// <summary>To a turn given whole, such as a blend of two, by the shortest way.</summary>
        public Tween TurnLocalTo(Quaternion rotation, float seconds) => new TurnTween(node, isLocal: true, rotation, seconds);

        /// <summary>By these angles about its own axes, which may be any number of whole turns.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds) => new ValueTween<Quaternion>(
            node, seconds, () => node.LocalRotation, value => node.LocalRotation = value,
            (start, t) => start * Quaternion.Euler(degrees * t))
        {
            Length = _ => degrees.Length(),
        };

        /// <summary>To face a world point, as seen from where it is when the turn starts.</summary>
        public Tween TurnTowards(Vector3 point, float seconds) => Turn(
            node, () => node.Rotation, value => node.Rotation = value,
            () => point == node.Position ? node.Rotation : Quaternion.Look(point - node.Position), seconds);

        public PathTween Follow(IEnumerable<Vector3> points, float seconds) => new(node, points, seconds);

        /// <summary>To a world position in hops of this height, at an even pace unless given an ease.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds, int hops = 1) => new ValueTween<Vector3>(
            node, seconds, () => node.Position, value => node.Position = value,
            (start, t) => Vector3.Lerp(start, position, t) + Vector3.Up * (height * Arc(t * hops % 1))).Linear();

        /// <summary>Swings out by <paramref name="offset"/> and dies away, ending where it began.</summary>
        public Tween Punch(Vector3 offset, float seconds, int swings = 3) =>
            Wobble(node, () => node.Offset, value => node.Offset = value, seconds, t => offset * Swing(t, swings));

        /// <summary>Turns out by <paramref name="degrees"/> (Euler angles) and swings back, dying away where it began.</summary>
        public Tween PunchRotation(Vector3 degrees, float seconds, int swings = 3) => new ValueTween<Quaternion>(
            node, seconds, () => node.LocalRotation, value => node.LocalRotation = value,
            (start, t) => start * Quaternion.Euler(degrees * Swing(t, swings))).Linear();

        public Tween PunchScale(float amount, float seconds, int swings = 2) => new ValueTween<Vector3>(
            node, seconds, () => node.Scale, value => node.Scale = value,
            (start, t) => start * (1 + amount * Swing(t, swings))).Linear();

        /// <summary>Trembles by up to <paramref name="strength"/> on each axis, ending where it began.</summary>
        public Tween Shake(Vector3 strength, float seconds, int swings = 10)
        {
            var phases = new Vector3(Rng.Cosmetic.Value, Rng.Cosmetic.Value, Rng.Cosmetic.Value) * MathF.Tau;

            // Unrelated rates on the three axes keep it from tracing a line.
            var rates = new Vector3(1, 1.37f, 0.79f) * (swings * MathF.PI);
            return Wobble(node, () => node.Offset, value => node.Offset = value, seconds,
                t => t <= 0 ? Vector3.Zero : strength * Vector3.Sin(phases + rates * t) * (1 - t));
        }
    }

    static float Arc(float t) => 4 * t * (1 - t);

    static float Swing(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);

    static ValueTween<float> Along(Node node, Func<Vector3> get, Action<Vector3> set, Axis axis, float end, float seconds) =>
        new(node, seconds, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), (start, t) => float.Lerp(start, end, t))
        {
            Length = start => MathF.Abs(end - start),
        };

    static ValueTween<Vector3> Wobble(Node node, Func<Vector3> get, Action<Vector3> set, float seconds, Func<float, Vector3> offset) =>
        new ValueTween<Vector3>(node, seconds, get, set, (start, t) => start + offset(t)).Linear();

    static ValueTween<(Quaternion From, Quaternion To)> Turn(
        Node node, Func<Quaternion> get, Action<Quaternion> set, Func<Quaternion> end, float seconds) =>
        new(node, seconds, () => (get(), end()), turn => set(turn.From), (turn, t) => (Quaternion.Slerp(turn.From, turn.To, t), turn.To))
        {
            Length = turn => TurnTween.Degrees(turn.From, turn.To),
        };
}
