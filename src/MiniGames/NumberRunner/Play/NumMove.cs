using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.SZPK;

/// <summary>
/// The runner: it carries its number forward along the track with its camera rig, and a sideways drag steers it within
/// <see cref="leftmax"/> and <see cref="rightmax"/>, which the walls narrow.
/// </summary>
public sealed class NumMove(Node cam) : Component
{
    const float SparkleScale = 1.4f;

    /// <summary>The camera rig, which its follow rig keeps behind the runner along the track, but not sideways.</summary>
    public Node Cam = cam;

    public bool canMove;

    public float forwordSpeed = TrackSizes.ForwordSpeed;

    /// <summary>Not used: the drag steers.</summary>
    public float horizontalSpeed;

    public float deltax;

    public Vector3 lastPos, temp;

    public float maxDeltaX = Steering.MaxDeltaX;

    /// <summary>Not used by the steering, which keeps to <see cref="leftmax"/> and <see cref="rightmax"/>.</summary>
    public float maxDistanceX = Steering.Right;

    public float leftmax = Steering.Left, rightmax = Steering.Right;

    public float currentX;

    public float moveMult = Steering.MoveMult;

    public Num Number => Node.Get<Num>();

    /// <summary>Sets the runner going; the manager's first press does this itself, so nothing calls it.</summary>
    public void StartMove() => canMove = true;

    /// <summary>Hands the runner to physics: it stops running and tumbles.</summary>
    public void Fail()
    {
        canMove = false;
        Node.KillTweens();
        Node.Get<Tumble>().Enabled = true;
    }

    /// <summary>Plays the runner's own effect, the first among its children.</summary>
    public void Hurt()
    {
        foreach (var child in Node.Children)
        {
            if (child.Find<Particles>() is not { } particles) continue;
            child.Active = true;
            particles.Play();
            return;
        }
    }

    /// <summary>
    /// What meeting a piece made of the runner's number: a new number shows at once; none ends the run for
    /// <paramref name="reason"/>, and the runner tumbles. Tells whether the run goes on.
    /// </summary>
    public bool Become(int? number, (string Text, string English) reason)
    {
        if (number is not { } value)
        {
            SZPKGameManager.Instance.GameFail(reason);
            Fail();
            return false;
        }

        Number.num = value;
        Number.Init();
        SZPKGameManager.Instance.Retint();
        return true;
    }

    /// <summary>The runner has absorbed a number.</summary>
    public void Gulp()
    {
        Effects.Play(Effects.Sparkle, Node.Parent!, Node.Position + Vector3.Up * 0.6f, SparkleScale, Palette.Yellow);
        MiniAudioManager.Instance.PlayOneShot(RunnerSounds.Get);
    }

    protected override void OnFrame()
    {
        if (!canMove) return;
        Node.Position += Vector3.UnitZ * (forwordSpeed * Time.Delta);

        // The drag is counted per frame, as the steering's rates are, and from where a new press went down.
        var travel = PointerDrag.Step();
        if (!PointerDrag.IsHeld) return;
        deltax = Math.Clamp(travel.X, -maxDeltaX, maxDeltaX);
        temp = Node.LocalPosition;
        currentX = Steering.Step(temp.X, deltax, leftmax, rightmax);
        Node.LocalPosition = temp with { X = currentX };
        lastPos = PointerDrag.Position.WithZ(0);
    }
}
