namespace Tambor.QQXC;

/// <summary>The needle of one lane. It can be tapped whenever it is not flying.</summary>
sealed class Needle(Lane lane) : BalloonGrid, IPressDownHandler
{
    public const float SecondsPerCell = 0.08f;

    /// <summary>The position, far off the screen, to which a needle flies when nothing stops it.</summary>
    const int Away = -20;

    const float Width = 0.9f;

    /// <summary>A row's cells are shorter than the needle, so it sits back to keep its point off the next balloon.</summary>
    const float RowSetBack = 0.14f;

    public Lane Lane => lane;

    public bool IsFlying => !Collider.Enabled;

    BoxCollider2D Collider => Node.Get<BoxCollider2D>();

    public static Node Build(Lane lane)
    {
        var body = new Node(BodyName, new Sprite(BalloonArt.Needle(lane.Color), Width) { Order = BalloonScene.NeedleOrder });
        var setBack = new Vector2(lane.IsXNeedle ? RowSetBack : 0, 0);
        var reach = new BoxCollider2D(new Vector2(OffX, OffY) + 2 * setBack, setBack);
        body.At(setBack).Turned(roll: lane.IsXNeedle ? -90 : 0);
        return new Node("Needle", new Needle(lane), reach, body).At(PlaceOf(lane.Start));
    }

    public void OnPressDown()
    {
        MiniAudioManager.Instance.PlayOneShot(BalloonSounds.Click);
        GridMgr.Instance.Trigger(this);
    }

    public void MoveTo(Flight flight)
    {
        var end = flight.IsAcross ? lane.CellAt(Away) : flight.Path[^1];
        var cells = lane.PositionOf(flight.Path[0]) + 1 - lane.PositionOf(end);
        Collider.Enabled = false;
        Node.MoveLocalTo(PlaceOf(end), cells * SecondsPerCell).Linear().OnComplete(() => Collider.Enabled = !flight.IsAcross);
    }
}
