namespace Tambor.SodaCanMergeGame;

/// <summary>One slot of a ring, turned so that its right points out from the centre, with the can that stands in it.</summary>
sealed class GroovePoint : Component
{
    public int color { get; private set; } = -1;

    public int layer { get; private set; }

    public SodaCanModel? canModel { get; private set; }

    /// <summary>Out from the centre, in the world.</summary>
    public Vector3 Direction => Node.Right;

    public void InitData(int color, int layer)
    {
        (this.color, this.layer) = (color, layer);
        ApplyColor();
    }

    public void SetColor(int color) => this.color = color;

    /// <summary>Stands a new can of the slot's colour in it, tappable on the slot's layer.</summary>
    public void ApplyColor()
    {
        canModel?.Node.Destroy();
        var model = Node.Add(SodaCanModel.Build(color).OnLayer(new Layer(layer)).Tagged(SodaCanMergeLevelUI.TAG_PLAYER));
        canModel = model.Get<SodaCanModel>();
    }

    public void ShakeModel() => canModel?.ShakeModel();

    /// <summary>The slot is empty at once; a moment later its can leaves it for <paramref name="targetPos"/>.</summary>
    public void MoveOut(Vector3 targetPos, float delayTime, float speed, Action? action)
    {
        var screen = SodaCanMergeGameUI.Instance;
        var move = screen.GetSodaCanMove();
        move.Init(color, canModel!.Node);
        SetColor(-1);
        var model = canModel;
        canModel = null;
        screen.Round.After(delayTime, () =>
        {
            move.Show();
            move.MoveOut(targetPos, speed, action);
            model.Node.Destroy();
        });
    }
}
