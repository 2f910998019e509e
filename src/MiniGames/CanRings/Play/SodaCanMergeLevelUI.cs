using Tambor.MiniGames;

namespace Tambor.SodaCanMergeGame;

/// <summary>
/// The board: it deals the rings and the centre, turns the ring under a dragging finger and snaps it to a slot, and
/// tests the column of a tapped can against the colour that the centre asks for.
/// </summary>
sealed class SodaCanMergeLevelUI(IReadOnlyList<RoundLayer> rounds, Node panel, SodaMergeCenterArea centre)
    : SceneSingleton<SodaCanMergeLevelUI>, IPressHandler
{
    public const string TAG_PLAYER = "Player";

    /// <summary>A press on the disc selects the ring whose band, this far either side of its radius, holds the point.</summary>
    public const float BandHalfWidth = 0.55f;

    /// <summary>A press is a drag once it moves further than this or is held longer than <see cref="HoldToDrag"/>.</summary>
    public const float DragSlop = 10, HoldToDrag = 0.2f;

    /// <summary>The cans of a column leave one after another, outer ring first, and fly at this speed.</summary>
    public const float MoveInterval = 0.05f, MoveSpeed = 6;

    /// <summary>Where a can's flight ends, this far out from the centre along its column.</summary>
    const float Landing = 1.5f;

    const float RayLength = 100;

    readonly RingPress press = new(DragSlop, beyondSlop: true, HoldToDrag);

    public IReadOnlyList<RoundLayer> layerRounds => rounds;

    public Node groudPanel => panel;

    public Node rootTran => panel;

    public SodaMergeCenterArea sodaMergeCenterArea => centre;

    public float maxAngleSpeed { get; init; } = 5;

    /// <summary>Degrees of turn for a pixel of drag in a second of frames.</summary>
    public float rotationSpeed { get; init; } = 20;

    /// <summary>How fast a released ring snaps, in degrees a second.</summary>
    public float restRotationSpeed { get; init; } = 180;

    public bool isStart { get; private set; }

    public int layer { get; init; } = 6;

    public int sodaLayer { get; init; } = 7;

    public CanBoard Board { get; private set; } = null!;

    public RoundLayer? roundLayer { get; private set; }

    public bool _isDrag => press.IsDrag;

    public bool _isMouseDown { get; private set; }

    public float timer { get; private set; }

    static SodaCanMergeGameUI Screen => SodaCanMergeGameUI.Instance;

    bool IsBlocked => Screen.isFinishGame || Screen.isTweening || !isStart;

    void IPressHandler.OnPress(WorldPress worldPress)
    {
        if (IsBlocked) return;
        (roundLayer, _isMouseDown) = (null, true);
        press.Begin(worldPress);
        if (Physics.Raycast(Camera.Main.ScreenRay(worldPress.Start), out var hit, RayLength, new Layer(layer)))
        {
            Log.Info($"检测到目标{hit.Node.Name}");
            var distance = Vector3.Distance(hit.Point, rootTran.Position);
            Log.Info($"{distance}");
            roundLayer = rounds.FirstOrDefault(ring => ring.radius - BandHalfWidth < distance && distance <= ring.radius + BandHalfWidth);
            timer = Time.Elapsed;
        }
    }

    void IPressHandler.OnRelease(WorldPress worldPress)
    {
        if (!_isMouseDown) return;
        var dragged = roundLayer is not null && press.IsDrag;
        if (!dragged && !IsBlocked) OnCheckOneList();
        roundLayer?.OnStopDarg(restRotationSpeed, dragged, null);
        press.End();
        (roundLayer, _isMouseDown) = (null, false);
    }

    /// <summary>Turns the selected ring by the pointer's move across and up, at most <see cref="maxAngleSpeed"/> a frame.</summary>
    public void OnUpdateCheckOpreat()
    {
        if (IsBlocked || !_isMouseDown || roundLayer is not { } ring || press.Press is not { IsHeld: true }) return;
        var delta = press.Step();
        if (press.BeganDrag) ring.OnStartDarg();
        if (!press.IsDrag) return;
        var turn = Math.Clamp(-(Time.Delta * rotationSpeed * (delta.X + delta.Y)), -maxAngleSpeed, maxAngleSpeed);
        ring.Node.Rotation *= Quaternion.Euler(0, turn, 0);
    }

    /// <summary>Brings the rules' angles to where the rings stand now.</summary>
    public void SyncAngles()
    {
        for (var ring = 0; ring < rounds.Count; ring++) Board.Rings[ring].Angle = -rounds[ring].WorldYaw;
    }

    /// <summary>The heading, as the rules count it, of a direction out from the centre.</summary>
    public static float HeadingOf(Vector3 direction) => RingSnap.Wrap(float.RadiansToDegrees(MathF.Atan2(direction.Z, direction.X)));

    /// <summary>Tests the column of the can under the press: a match sends its cans to the centre, anything else shakes them.</summary>
    public void OnCheckOneList()
    {
        if (press.Press is not { } worldPress) return;
        if (!Physics.Raycast(Camera.Main.ScreenRay(worldPress.Start), out var hit, RayLength, new Layer(sodaLayer))) return;
        Log.Info($"点击目标{hit.Node.Name}");
        if (hit.Node.Tag != TAG_PLAYER) return;
        var centreAt = groudPanel.Position;
        var direction = (hit.Node.Position - centreAt) with { Y = 0 };
        direction = direction.Length() > 1e-5f ? Vector3.Normalize(direction) : Vector3.Zero;
        SyncAngles();
        var matched = Board.OnCheckOneList(HeadingOf(direction));
        var gathered = Board.Gathered;
        if (!matched)
        {
            for (var ring = rounds.Count - 1; ring >= 0; ring--)
            {
                if (Board.Rings[ring][Board.Rings[ring].Facing(HeadingOf(direction))!.Value] == CanBoard.Empty) Log.Info($"没有找到{rounds[ring].Node.Name}");
            }

            foreach (var (ring, slot) in gathered) rounds[ring].points[slot].ShakeModel();
            return;
        }

        Screen.isTweening = true;
        for (var i = 0; i < gathered.Count; i++)
        {
            var point = rounds[gathered[i].Ring].points[gathered[i].Slot];
            var target = new Vector3(centreAt.X + Landing * direction.X, point.Node.Position.Y, centreAt.Z + Landing * direction.Z);
            point.MoveOut(target, i * MoveInterval, MoveSpeed, null);
        }

        Board.SendOut();
    }

    /// <summary>Every ring holds each colour once in its own order; the centre asks for them in another.</summary>
    protected override void OnStart()
    {
        groudPanel.OnLayer(new Layer(layer));
        Board = Screen.Dealt;
        for (var ring = 0; ring < rounds.Count; ring++) rounds[ring].InitData(Board.Rings[ring].Slots.ToArray(), sodaLayer);
        centre.InitData();
        isStart = true;
    }

    protected override void OnFrame() => OnUpdateCheckOpreat();
}
