namespace Tambor.ZuzozArOvEdu;

/// <summary>A door whose queue stands in a straight line running to the world's left from its create point.</summary>
public sealed class TeamDoorBehaviour(DoorRecord record, Node createPoint, float spacing) : LineDoor(record)
{
    public override Vector3 GetCreatePos => createPoint.Position;

    protected override Vector3 RecallTarget => createPoint.Position;

    protected override Vector3 SpotOf(int i) => createPoint.Position + i * spacing * -Vector3.UnitX + offsetHeight * Vector3.Up;

    // The front figure faces forward; each one behind faces the one ahead of it.
    protected override Vector3 FacingOf(int i) => i == 0 ? Vector3.UnitZ : Vector3.UnitX;
}
