using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>
/// The car: it drives on by itself once started, is steered sideways by dragging, piles up the planks it picks up, and lays
/// them one a unit across a gap, during which it cannot be steered. It stands on the road and on the planks it lays, and
/// falls where there are none.
/// </summary>
sealed class CarMove(Node pileTrans, Func<Node> pilePlank, Func<Node> laidPlank) : Component
{
    /// <summary>The time between two planks laid across a gap: five a second, against the car's four units a second.</summary>
    const float PavingInterval = 0.2f;

    /// <summary>The share of the gap to the target that the steering closes in a frame.</summary>
    const float SteerFollow = 0.2f;

    readonly Stack<Node> boardStack = new();
    int count;
    bool splashed;

    /// <summary>The camera rig, which its follow rig keeps with the car along the road.</summary>
    public Node? Cam { get; set; }

    /// <summary>Driving on, and steering unless it is laying a bridge.</summary>
    public bool CanMove { get; set; }

    /// <summary>Units a second along the road.</summary>
    public float ForwordSpeed { get; set; } = 4;

    /// <summary>A sideways speed that the steering does not use: it moves by the drag of each frame instead.</summary>
    public float HorizontalSpeed { get; set; }

    /// <summary>The drag of this frame, in screen pixels, as the steering counts it.</summary>
    public float Deltax { get; private set; }

    /// <summary>Where the finger was at the last frame that it was down.</summary>
    public Vector3 LastPos => PointerDrag.Position.WithZ(0);

    /// <summary>The car's place before this frame's steering.</summary>
    public Vector3 Temp { get; private set; }

    /// <summary>The car's x after this frame's steering.</summary>
    public float CurrentX { get; private set; }

    /// <summary>The most screen pixels of a drag that count in one frame.</summary>
    public float MaxDeltaX { get; set; } = 15;

    /// <summary>How far either side of the road's middle the car may go.</summary>
    public float MaxDistanceX { get; set; } = 2;

    /// <summary>Units of sideways travel for a pixel of drag, before the easing.</summary>
    public float MoveMult { get; set; } = 0.05f;

    /// <summary>The height of one plank in the pile.</summary>
    public float OffsetX { get; set; } = 0.15f;

    /// <summary>The step from one laid plank to the next.</summary>
    public Vector3 OffsetZ { get; set; } = Vector3.Forward;

    /// <summary>It is laying a bridge, and does not steer.</summary>
    public bool TakeControll { get; set; }

    /// <summary>The planks carried; setting it shows it on the game panel.</summary>
    public int Count
    {
        get => count;
        set
        {
            count = value;
            CZPKUIManager.Existing?.SetGamePanelInfo(value);
        }
    }

    public IReadOnlyCollection<Node> BoardStack => boardStack;

    /// <summary>The pile's planks, newest on top.</summary>
    public Node PileTrans => pileTrans;

    DragSteer Steering => new(-MaxDistanceX, MaxDistanceX, MaxDeltaX, MoveMult, SteerFollow);

    /// <summary>Steering and driving on, with an empty pile.</summary>
    public void StartMove()
    {
        CanMove = true;
        foreach (var plank in boardStack) plank.Destroy();
        boardStack.Clear();
    }

    /// <summary>One more plank on top of the pile.</summary>
    public void GetBoard()
    {
        var plank = pileTrans.Add(pilePlank().At(0, OffsetX * Count, 0));
        plank.Scaled(0).ScaleTo(1, PlankArt.PopSeconds).Eased(Ease.OutBack);
        Count++;
        boardStack.Push(plank);
        MiniAudioManager.Instance.PlayOneShot(PlankSounds.Get);
    }

    /// <summary>Adds <paramref name="n"/> planks, or takes −n away when it is not above nothing.</summary>
    public void GetBoard(int n)
    {
        if (n <= 0)
        {
            ReduceBoard(-n);
            return;
        }

        for (var i = 0; i < n; i++) GetBoard();
        MiniAudioManager.Instance.PlayOneShot(PlankSounds.Get);
    }

    /// <summary>Takes planks off the top of the pile, no more than it holds.</summary>
    public void ReduceBoard(int n)
    {
        n = Math.Min(n, Count);
        Count -= n;
        for (var i = 0; i < n; i++) boardStack.Pop().Destroy();
    }

    /// <summary>Lays up to <paramref name="n"/> planks ahead of the car from <paramref name="start"/>, while it has any.</summary>
    public void StartPaving(int n, Vector3 start) => Paving(n, start);

    protected override void OnFrame()
    {
        // The drag is a frame's travel, so that steering that comes back after a bridge or a pause starts from where the
        // finger is now rather than from where it was.
        var travel = PointerDrag.Step().X;
        if (!splashed && Node.Position.Y < PlankArt.SeaLevel)
        {
            splashed = true;
            PlankArt.Splash(Node);
            MiniAudioManager.Instance.PlayOneShot(PlankSounds.Splash);
        }

        if (!CanMove) return;
        Node.Position += Vector3.Forward * ForwordSpeed * Time.Delta;
        if (TakeControll) return;
        (Temp, Deltax) = (Node.Position, Math.Clamp(travel, -MaxDeltaX, MaxDeltaX));
        CurrentX = Steering.Step(Temp.X, Deltax);
        Node.Position = Temp with { X = CurrentX };
    }

    async Routine Paving(int n, Vector3 start)
    {
        await NextFrame();
        for (var i = 1; i <= n && Count > 0; i++)
        {
            var plank = Node.Parent!.Add(laidPlank().At(Node.Position.X, start.Y, start.Z + i * OffsetZ.Z));
            plank.Position += Vector3.Up * PlankArt.LayDrop;
            plank.MoveTo(plank.Position - Vector3.Up * PlankArt.LayDrop, PlankArt.LaySeconds).Eased(Ease.OutQuad);
            ReduceBoard(1);
            MiniAudioManager.Instance.PlayOneShot(PlankSounds.Lay);
            await Wait(PavingInterval);
        }
    }
}
