using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>
/// The cob on the board: it deals the record's colours into its rows, turns a row or the whole cob under a dragging
/// finger and snaps it to the kernels' pitch, tests the column of a tapped kernel, and opens the leaves as columns clear.
/// </summary>
sealed class MaizeModeLevelUI(Node body, Node leaves) : Component, IPressHandler
{
    /// <summary>A press that moves this many pixels is a drag.</summary>
    public const float DragSlop = 5;

    public const float SnapSeconds = 0.2f;

    public const float ShakeSeconds = 0.2f;

    /// <summary>The kernels of a cleared column leave one after another, from the bottom row up.</summary>
    public const float FlyInterval = 0.15f;

    const float LeafSeconds = 0.5f;

    /// <summary>Degrees of turn for a pixel of drag and a unit of <see cref="eulerAnglesSpeed"/>.</summary>
    const float TurnPerPixel = -0.1f;

    static readonly Quaternion RightClosed = Quaternion.Euler(0, -8, 15), RightOpen = Quaternion.Euler(0, -8, 45);
    static readonly Quaternion LeftClosed = Quaternion.Euler(0, 8, -15), LeftOpen = Quaternion.Euler(0, 8, -45);

    readonly RingPress press = new(DragSlop);

    /// <summary>
    /// At the front of the cob one kernel stands about 73 pixels from the next, so that at this speed the kernel under the
    /// finger stays under it as it drags.
    /// </summary>
    public float eulerAnglesSpeed { get; init; } = 2.5f;

    /// <summary>The degrees that a pixel of drag turns a row or the cob.</summary>
    public float DegreesPerPixel => eulerAnglesSpeed * MathF.Abs(TurnPerPixel);

    public float intervalAngle => MaizeCob.Pitch;

    public int layerNibletCount => MaizeCob.Kernels;

    public List<MaizeRow> maizes { get; } = [];

    public MaizeCob Cob { get; private set; } = null!;

    public Node bodyTran => body;

    public Node leafTran => leaves;

    public Node _leftLeafTran => leafTran["zuo"];

    public Node _rightLeafTran => leafTran["you"];

    public float progress => Cob.progress;

    public int count => Cob.count;

    /// <summary>−1 with no press under way, 0 for a press that is still a tap, 1 for a drag.</summary>
    public int operateType => !_mouseDown ? -1 : press.IsDrag ? 1 : 0;

    /// <summary>
    /// A designer's aid: shakes the kernel of the row on <paramref name="tran"/> that faces away from the camera, and logs
    /// its turn. Nothing starts it.
    /// </summary>
    public void ShowTips(Node tran)
    {
        if (tran.Find<MaizeRow>()?.GetBaseNibletByWorldDir(-Vector3.UnitZ) is not { } niblet) return;
        niblet.DOShakeEffcet(ShakeSeconds);
        Log.Error($"旋转角度{RingSnap.Signed(MaizeRow.YawOf(niblet.Node.Rotation))}");
    }

    /// <summary>What the press under way turns: a row, or the whole cob.</summary>
    public Node? dargTran { get; private set; }

    public BaseNiblet? hitBaseNiblet { get; private set; }

    public bool _mouseDown { get; private set; }

    static MaizeModeGameUI Screen => MaizeModeGameUI.Instance;

    bool IsBlocked => Screen.isFinishGame || Screen.isGameOver;

    public Material GetColorSkin(int color) => CornArt.Materials[color];

    /// <summary>The template of a kernel that flies off the cob, in its colour.</summary>
    public Func<int, Node> flyBallPrefab => FlyBall.Build;

    public FlyBall GetFlyBall(int color) => Screen.recycleLayer.Add(flyBallPrefab(color)).Get<FlyBall>();

    void IPressHandler.OnPress(WorldPress worldPress)
    {
        if (IsBlocked) return;
        MiniAudioManager.Instance.PlayOneShot(CornSounds.Click);
        (dargTran, hitBaseNiblet, _mouseDown) = (bodyTran, null, true);
        press.Begin(worldPress);
        if (worldPress.Node is { Tag: "Player" } model && model.Parent?.Find<BaseNiblet>() is { color: not MaizeCob.Empty } niblet)
        {
            hitBaseNiblet = niblet;
            niblet.OnDownEffect();
            if (niblet.Row is { isLockMove: false } row) dargTran = row.Node;
        }

        dargTran.KillTweens();
    }

    void IPressHandler.OnRelease(WorldPress worldPress)
    {
        if (!_mouseDown) return;
        _mouseDown = false;
        hitBaseNiblet?.OnUpEffect();
        if (press.End()) CorrectionLocalAngleY(dargTran!);
        else if (hitBaseNiblet is { } niblet) OnCheckMaizeRow(niblet);
    }

    /// <summary>A drag turns its target by the pointer's sideways move, frame by frame, not scaled by time.</summary>
    public void OnUpdate()
    {
        if (IsBlocked || !_mouseDown || press.Press is not { IsHeld: true }) return;
        var delta = press.Step();
        if (!press.IsDrag || delta.X == 0) return;
        dargTran!.LocalRotation *= Quaternion.Euler(0, delta.X * eulerAnglesSpeed * TurnPerPixel, 0);
    }

    /// <summary>Turns a row or the cob to the nearest multiple of the pitch, an exact half going down, by the shorter way.</summary>
    public void CorrectionLocalAngleY(Node target)
    {
        var step = RingSnap.Step(MaizeRow.YawOf(target.LocalRotation), intervalAngle, SnapTie.Down);
        if (step > layerNibletCount) step = 0;
        target.KillTweens();
        target.RotateLocalTo(new Vector3(0, step * intervalAngle, 0), SnapSeconds);
    }

    /// <summary>Tests the column that a tapped kernel faces down: a match flies off, anything else shakes.</summary>
    public void OnCheckMaizeRow(BaseNiblet baseNiblet)
    {
        if (baseNiblet.color == MaizeCob.Empty) return;
        var color = baseNiblet.color;
        Log.Info($"搜索颜色{color}");
        SyncAngles();
        var matched = Cob.OnCheckMaizeRow(baseNiblet.Row!.Index, baseNiblet.Index());
        var gathered = Cob.Gathered;
        if (!matched)
        {
            foreach (var (row, kernel) in gathered) maizes[row].niblets[kernel].DOShakeEffcet(ShakeSeconds);
            return;
        }

        for (var i = 0; i < gathered.Count; i++)
        {
            var (row, kernel) = gathered[i];
            maizes[row].niblets[kernel].FlyOut(i * FlyInterval, GetFlyBall(color));
        }

        Cob.Clear();
        MZUIManager.Instance.ShowHint(false);
        MiniAudioManager.Instance.PlayOneShot(CornSounds.Remove);
        UpdateProgress(progress);
        if (Cob.IsWon && !IsBlocked) Screen.checkSuccess();
    }

    /// <summary>The husk leaves open with the share of columns cleared.</summary>
    public void UpdateProgress(float share)
    {
        _rightLeafTran.KillTweens();
        _leftLeafTran.KillTweens();
        _rightLeafTran.TurnLocalTo(Blend(RightClosed, RightOpen, share), LeafSeconds);
        _leftLeafTran.TurnLocalTo(Blend(LeftClosed, LeftOpen, share), LeafSeconds);
    }

    /// <summary>Deals the record's colours into the rows, once every row has found its kernels, and shows them.</summary>
    protected override void OnStart()
    {
        var data = Screen.GetMaizeGameData();
        foreach (var child in bodyTran["BaseLayer"].Children)
        {
            if (child.Find<MaizeRow>() is { } row) maizes.Add(row);
        }

        var dealt = new MaizeDeal(Rng.Shared).InitMap(data, maizes.Count);
        Cob = new MaizeCob(dealt, data.IsLockMoves);
        for (var row = 0; row < maizes.Count; row++) maizes[row].InitData(dealt[row], data.IsLockMoves[row], data.IsLockRows[row]);
        foreach (var row in maizes) row.Show();
        MZUIManager.Instance.ShowHint(true);
    }

    protected override void OnFrame() => OnUpdate();

    /// <summary>On the first level, until the first clear, a hand shows the row to turn.</summary>
    protected override void OnLateFrame() =>
        LevelGame.PointHand(MZUIManager.Instance.Hand, count == 0 && Screen.Level == 1 && !_mouseDown ? GuideKernel() : null);

    /// <summary>Brings the rules' angles to where the rows stand now, part way through a snap or a drag included.</summary>
    public void SyncAngles()
    {
        for (var row = 0; row < maizes.Count; row++) Cob.Row[row].Angle = maizes[row].GetLoaclYAngle();
    }

    /// <summary>The heading, in the cob's frame, that faces the camera.</summary>
    public float FrontHeading => RingSnap.Wrap(-MaizeRow.YawOf(bodyTran.LocalRotation));

    /// <summary>The model of the kernel of a row nearest the camera.</summary>
    public Node FrontModel(int row, float heading) => maizes[row].niblets[Cob.Row[row].Facing(heading)!.Value].GetModel;

    // The first row free to turn whose front kernel is not yet the colour of the column.
    Node? GuideKernel()
    {
        SyncAngles();
        var front = FrontHeading;
        var reference = Cob.Row[0][Cob.Row[0].Facing(front)!.Value];
        for (var row = 0; row < maizes.Count; row++)
        {
            if (Cob.IsLockMove[row]) continue;
            var model = FrontModel(row, front);
            if (model.Parent!.Get<BaseNiblet>().color != reference) return model;
        }

        return null;
    }

    /// <summary>The normalised linear blend of two turns.</summary>
    static Quaternion Blend(Quaternion from, Quaternion to, float share) => Quaternion.Lerp(from, to, share);
}
