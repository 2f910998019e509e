namespace Tambor.ZuzozArOvEdu;

/// <summary>A door whose queue climbs a ladder and waits along a gangway, the first places fixed on the ladder.</summary>
public sealed class PassBridge(DoorRecord record, PostionGroup postionGroup) : LineDoor(record)
{
    public override Vector3 GetCreatePos => postionGroup.PanelEndPoint.Position;

    protected override Vector3 RecallTarget => postionGroup.LadderPoints[0].Position;

    protected override Vector3 SpotOf(int i)
    {
        var ladder = postionGroup.LadderPoints;
        return i < ladder.Length
            ? ladder[i].Position
            : postionGroup.PanelStartPoint.Position - postionGroup.GetDir() * postionGroup.Interval * (i - ladder.Length);
    }

    protected override Vector3 FacingOf(int i) => postionGroup.GetDir();

    public override void ResycleAllPeople()
    {
        foreach (var figure in moveComponents) figure.ResycleSelf();
        moveComponents.Clear();
    }
}
