namespace Tambor;

/// <summary>Writes the level's number on its node's label.</summary>
public sealed class Text_LevelIndexReceptor : Component
{
    protected override void OnCreate() => EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, Show, this);

    void Show(int level) => Node.Get<Label>().Text = $"第{level + 1}关";
}
