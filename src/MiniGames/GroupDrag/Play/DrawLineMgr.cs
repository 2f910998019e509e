namespace Tambor.ClickByCarScene;

/// <summary>The two lines of the board: a drag's preview, and the path of the walk under way, each in its group's colour.</summary>
public sealed class DrawLineMgr : SceneSingleton<DrawLineMgr>
{
    public Line? viewLine, moveLine;

    public void SetViewColor(Color c) => viewLine!.Color = c;

    public void DrawView(Vector3[] points) => Show(viewLine!, points);

    public void ClearViewLine() => Show(viewLine!, []);

    public void SetMoveColor(Color c) => moveLine!.Color = c;

    public void DrawMove(Vector3[] points) => Show(moveLine!, points);

    public void ClearMoveLine() => Show(moveLine!, []);

    protected override void OnCreate()
    {
        viewLine = Node.Get<Line>("ViewLine");
        moveLine = Node.Get<Line>("MoveLine");
        ClearViewLine();
        ClearMoveLine();
    }

    static void Show(Line line, Vector3[] points)
    {
        line.Set(points);
        line.Node.Active = points.Length > 0;
    }
}
