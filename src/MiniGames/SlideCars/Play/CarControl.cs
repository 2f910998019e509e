using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>One car. Bumps and wobbles move only its <paramref name="body"/>, so they never shift where it is parked.</summary>
public sealed class CarControl(CarType type, Route road, Node body, Node arrow, Particles trailEffect)
    : ParkedCar(arrow), ITriggerHandler
{
    const float SlideSpeed = 30, ShortestSlide = 0.05f, LongestSlide = 0.3f;
    const float BumpSeconds = 0.1f;
    const float WobbleReach = 0.4f, WobbleSeconds = 0.07f;
    const float EmotionSeconds = 0.5f, EmotionWidth = 2.6f;
    const float JoinSeconds = 0.12f, FollowSpeed = 25;

    /// <summary>The share of the turn to the road's direction that it makes in a frame.</summary>
    const float Steering = 0.4f;

    static readonly Vector3 EmotionOffset = new(-0.15f, 3.033f, -1.245f);
    static readonly Picture[] Emotions = [Emoji.Angry, Emoji.Surprised, Emoji.Sweat];

    Vector3 destination;
    bool isTrigger;

    public CarSize Size { get; } = CarSize.Of(type);

    public CarType currentCarType => type;

    /// <summary>Its place in its board's reading order, by which the rules know it.</summary>
    public int Id { get; internal set; }

    /// <summary>False once it is on its way out, by road or by air.</summary>
    public bool isCanClick => CarMgr.Instance.Park.CanMove(Id);

    protected override Vector3 NumberPlace => Vector3.Up * (CarSize.Height + 0.6f);

    public Vector3 Heading(bool forward) => Vector3.Round(forward ? Node.Forward : -Node.Forward);

    /// <summary>Drives to where the rules have sent it, in a time by how far it was sent.</summary>
    public void Slide(Drive drive)
    {
        Node.KillTweens();
        destination = drive.To;
        Node.MoveTo(destination, Math.Clamp(drive.Distance / SlideSpeed, ShortestSlide, LongestSlide)).Trailing(trailEffect);
    }

    public void AwaitPlane()
    {
        Node.KillTweens();
        (trailEffect.Emitting, Node.Get<Collider>().Enabled) = (false, false);
    }

    public void Bump(bool forward) => Jolt()
        .Append(body.MoveLocalTo(forward ? Vector3.Forward : -Vector3.Forward, BumpSeconds))
        .Append(body.MoveLocalTo(Vector3.Zero, BumpSeconds));

    public void ShowHit(bool forward)
    {
        var bumper = Node.Position + Heading(forward) * (Size.Shortening(forward) + CarSize.Probe.X);
        Effects.Play(Effects.Bump, Node.Parent!, bumper + Vector3.Up * CarSize.Height, scale: 1.8f);
    }

    /// <summary>Rocks along the line of a blow, and complains.</summary>
    public void Wobble(Vector3 blow)
    {
        var swing = Node.ToLocal(Node.Position + Vector3.Abs(blow) * WobbleReach);
        Jolt().Append(body.MoveLocalTo(swing, WobbleSeconds))
            .Append(body.MoveLocalTo(-swing, WobbleSeconds))
            .Append(body.MoveLocalTo(swing, WobbleSeconds))
            .Call(ShowEmotions)
            .Append(body.MoveLocalTo(Vector3.Zero, WobbleSeconds));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == BoardScene.EndTag) Node.Destroy();
        else if (other.Node.Tag == BoardScene.RoadTag && !isTrigger) JoinRoad();
    }

    Sequence Jolt()
    {
        body.KillTweens();
        return body.Sequence();
    }

    void ShowEmotions()
    {
        var face = new Sprite(Rng.Cosmetic.Pick(Emotions), EmotionWidth) { FacesCamera = true };
        var emotion = Node.Parent!.Add(new Node("Emotion", face, new PopIn()).At(Node.Position + EmotionOffset));
        emotion.After(EmotionSeconds, emotion.Destroy);
    }

    async Routine JoinRoad()
    {
        (isTrigger, Node.Layer) = (true, Layer.Default);
        CarMgr.Instance.Remove(this);
        ShowArrow(false);
        ShowNumber(null);
        MiniAudioManager.Instance.PlayOneShot(CarSounds.Move);

        // From where it stands now, a long car in an outer lane can be nearer to the road beside it than to the one ahead.
        var distance = road.Project(destination);
        await WaitFrames(2);
        Node.KillTweens();
        trailEffect.Emitting = true;
        await Node.MoveTo(road.PointAt(distance), JoinSeconds).Linear();
        while (true)
        {
            await NextFrame();
            distance += FollowSpeed * Time.Delta;
            Node.Position = road.PointAt(distance);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Look(road.DirectionAt(distance)), Steering);
        }
    }
}
