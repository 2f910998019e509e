namespace Tambor.ZuzozArOvEdu;

/// <summary>Where a gangway door's queue stands: points up a ladder, then along a panel at a fixed spacing.</summary>
public sealed class PostionGroup(Node[] ladderPoints, Node panelStartPoint, Node panelEndPoint, float interval = 0.1f) : Component
{
    public Node[] LadderPoints => ladderPoints;

    public Node PanelStartPoint => panelStartPoint;

    public Node PanelEndPoint => panelEndPoint;

    public float Interval => interval;

    /// <summary>The level part of the way from the panel's end to its start.</summary>
    public Vector3 GetDir()
    {
        var along = panelStartPoint.Position - panelEndPoint.Position;
        return along - Vector3.Dot(along, Vector3.UnitY) * Vector3.UnitY;
    }
}
