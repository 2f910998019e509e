namespace Tambor.Engine;

/// <summary>
/// A burst or stream of small pictures, in the world or on a canvas, that starts whenever it is enabled. The node's scale
/// sizes the whole effect, and particles stay behind when the node moves.
/// </summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    readonly Particle[] particles = new Particle[style.Capacity];
    float streamed;
    float owed;
    bool burstDue;
    bool onCanvas;

    public int Count { get; private set; }

    /// <summary>While this is off the stream pauses and the particles already out live on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>It has particles out, or more to come.</summary>
    public bool IsPlaying => IsLive && (burstDue || Count > 0 || IsStreaming);

    /// <summary>The negation of <see cref="IsPlaying"/>, made once, for waits that poll it.</summary>
    public Func<bool> HasStopped => field ??= () => !IsPlaying;

    bool IsStreaming => Emitting && style.Rate > 0 && streamed < style.Duration;

    /// <summary>Starts afresh. The burst comes late in the frame, so the node may still be placed after this call.</summary>
    public void Play() => (Count, streamed, owed, burstDue) = (0, 0, 0, true);

    protected override void OnEnable() => Play();

    protected internal override void OnLateFrame()
    {
        var delta = Unscaled ? Time.FrameLength : Time.Delta;
        Age(delta);
        if (burstDue) (owed, burstDue, onCanvas) = (style.Burst, false, Node.FindAbove<Canvas>() is not null);
        if (IsStreaming) (owed, streamed) = (owed + style.Rate * delta, streamed + delta);
        for (; owed >= 1; owed--)
        {
            if (Count < particles.Length) particles[Count++] = Emit(Rng.Cosmetic);
        }
    }

    protected internal override void Draw(DrawPass pass)
    {
        if (Count == 0) return;
        var facing = Matrix4x4.CreateFromQuaternion(style.LiesFlat ? Node.Rotation * Quaternion.Euler(90, 0, 0) : pass.Facing);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var left = 1 - particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(style.EndSize, 1, style.EndSize > 1 ? left * left : MathF.Sqrt(left));
            var angle = particle.Angle + particle.Spin * particle.Age;
            var flip = style.Flutter > 0 ? MathF.Cos(particle.Angle * 3 + particle.Age * style.Flutter * MathF.Tau) : 1;
            var pose = Matrix4x4.CreateScale(1, flip, 1) * Matrix4x4.CreateRotationZ(angle) * facing;
            pose.Translation = particle.Position;
            var tint = particle.Color * Color;
            if (left < style.FadeOut) tint = tint.WithAlpha(tint.A * left / style.FadeOut);
            var shape = particle.Picture is { } picture ? picture.Size / picture.Size.X : Vector2.One;
            pass.AddPicture(particle.Picture, pose, Area.Around(Vector2.Zero, shape * size), tint);
        }
    }

    void Age(float delta)
    {
        var (alive, slowing) = (0, MathF.Exp(-style.Drag * delta));
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * slowing - Vector3.Up * (particle.Gravity * delta);
            particle.Position += particle.Velocity * delta;
            if (particle.Age < particle.Life) particles[alive++] = particle;
        }

        Count = alive;
    }

    Particle Emit(Dice dice)
    {
        var scale = Node.WorldScale.X;
        var start = style.Source * (new Vector3(dice.Value, dice.Value, dice.Value) - new Vector3(0.5f));
        return new Particle
        {
            Position = Node.ToWorld(start),
            Velocity = Node.Rotation * Heading(dice) * (dice.Range(style.Speed.Min, style.Speed.Max) * scale),
            Gravity = style.Gravity * scale,
            Life = dice.Range(style.Life.Min, style.Life.Max),
            Size = dice.Range(style.Size.Min, style.Size.Max) * scale,
            Angle = style.Spin > 0 ? dice.Range(0, MathF.Tau) : 0,
            Spin = float.DegreesToRadians(dice.Range(-style.Spin, style.Spin)),
            Picture = dice.Pick(style.Pictures),
            Color = dice.Pick(style.Colors),
        };
    }

    Vector3 Heading(Dice dice)
    {
        if (onCanvas || style.Planar)
            return Quaternion.Euler(0, 0, dice.Range(-style.Spread, style.Spread)) * style.Direction.Unit;

        // Even in height along the axis is even over the sphere.
        var along = dice.Range(float.CosPi(style.Spread / 180), 1);
        var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        return Quaternion.Look(style.Direction) * (new Vector2(cos, sin) * MathF.Sqrt(1 - along * along)).WithZ(along);
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Gravity, Age, Life, Size, Angle, Spin;
        public Picture? Picture;
        public Color Color;
    }
}
