namespace Tambor.RainByCarScene;

/// <summary>
/// The sign at the back of a queue with how many people it still holds, shown and not. Its digits are drawn one by one, so
/// that a count that changes at every tap makes no new text.
/// </summary>
public sealed class Txt_PeopleMaxCountReceptor(int id, Vector3 anchor) : Component
{
    public int id { get; } = id;

    NumberText? txt_PeopleMaxCount;

    public void RefreshText()
    {
        if (LevelMgr.Existing is { } level && txt_PeopleMaxCount is not null) txt_PeopleMaxCount.Value = level.PeopleLeftIn(id);
    }

    protected override void OnCreate()
    {
        var label = Node.Get<Label>("Count");
        txt_PeopleMaxCount = new NumberText(0, label.Style) { Color = label.Color };
        label.Node.Add(txt_PeopleMaxCount);
        label.Text = " ";
        var level = LevelMgr.Instance;
        level.LevelInitOver += RefreshText;
        level.TriggerPeopleClick += queue =>
        {
            if (queue == this.id) RefreshText();
        };
    }

    protected override void OnLateFrame() => Node.Position = Camera.Main.WorldToScreen(anchor).WithZ(0);
}
