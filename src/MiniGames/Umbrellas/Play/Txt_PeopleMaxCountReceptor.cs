namespace Tambor.RainByCarScene;

/// <summary>The sign at the back of a queue with how many people it still holds, shown and not.</summary>
public sealed class Txt_PeopleMaxCountReceptor(int id, Vector3 anchor) : Component
{
    public int id { get; } = id;

    Label txt_PeopleMaxCount => Node.Get<Label>("Count");

    public void RefreshText()
    {
        if (LevelMgr.Existing is { } level) txt_PeopleMaxCount.Text = $"{level.PeopleLeftIn(id)}";
    }

    protected override void OnCreate()
    {
        var level = LevelMgr.Instance;
        level.LevelInitOver += RefreshText;
        level.TriggerPeopleClick += queue =>
        {
            if (queue == this.id) RefreshText();
        };
    }

    protected override void OnLateFrame() => Node.Position = Camera.Main.WorldToScreen(anchor).WithZ(0);
}
