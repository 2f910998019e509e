namespace Tambor.MaizeModeGame;

/// <summary>
/// One kernel. Its node stands on the cob's axis, turned to its place, and its model, the first child, stands out along
/// the node's back, where the pointer's ray meets its collider.
/// </summary>
sealed class BaseNiblet : Component
{
    public const float PressScale = 0.9f;
    public const float PressSeconds = 0.1f;

    /// <summary>A colour index; −1 once the kernel has flown.</summary>
    public int color { get; private set; } = MaizeCob.Empty;

    public Node GetModel => field ??= Node.Children[0];

    public Vector3 _modelLocalScale { get; private set; }

    public bool isAnim { get; private set; }

    Tween? effect;

    public MaizeRow? Row => Node.Parent?.Find<MaizeRow>();

    public int Index() => Node.Parent is { } row ? IndexIn(row) : 0;

    public void InitData(int color, bool isLockMove)
    {
        _ = isLockMove;
        SetColor(color);
        GetModel.Get<Collider>().Enabled = true;
    }

    public void SetColor(int color) => this.color = color;

    public void ApplyColor()
    {
        if (color != MaizeCob.Empty) GetModel.Get<MeshView>().Material = CornArt.Materials[color];
    }

    public void Show()
    {
        ApplyColor();
        GetModel.Active = true;
    }

    public void OnDownEffect() => ScaleModel(PressScale, PressSeconds, keepsAnim: true);

    public void OnUpEffect() => ScaleModel(1, PressSeconds, keepsAnim: true);

    /// <summary>Squeezes the kernel and lets it go, to say that its column does not match.</summary>
    public void DOShakeEffcet(float duration)
    {
        ScaleModel(PressScale, duration / 2, keepsAnim: false)
            .OnComplete(() => ScaleModel(1, duration / 2, keepsAnim: false).OnComplete(() => isAnim = false));
    }

    /// <summary>The kernel is gone from the cob at once; a moment later its ball springs out from where it stood.</summary>
    public void FlyOut(float delayTime, FlyBall flyBall)
    {
        SetColor(MaizeCob.Empty);
        GetModel.Get<Collider>().Enabled = false;
        Round.After(delayTime, () =>
        {
            effect?.Kill();
            GetModel.Active = false;
            var (axis, model) = (Node.Position, GetModel.Position);
            var outward = new Vector3(model.X - axis.X, 0, model.Z - axis.Z);
            outward = outward.Length() > 1e-5f ? Vector3.Normalize(outward) : Vector3.Zero;
            flyBall.Show(GetModel, new Vector3(axis.X + FlyBall.LaunchReach * outward.X, model.Y, axis.Z + FlyBall.LaunchReach * outward.Z));
        });
    }

    int IndexIn(Node row)
    {
        for (var i = 0; i < row.Children.Count; i++)
        {
            if (row.Children[i] == Node) return i;
        }

        return 0;
    }

    protected override void OnCreate() => _modelLocalScale = GetModel.Scale;

    static Tambor.MiniGames.Round Round => MaizeModeGameUI.Instance.Round;

    Tween ScaleModel(float share, float seconds, bool keepsAnim)
    {
        if (isAnim) effect?.Kill();
        isAnim = true;
        effect = GetModel.ScaleTo(_modelLocalScale * share, seconds);
        _ = keepsAnim;
        return effect;
    }
}
