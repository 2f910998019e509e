namespace Tambor;

/// <summary>Writes the number of passengers still to board on its node's label.</summary>
public sealed class Text_PeopleMaxCountReceptor : Component
{
    protected override void OnCreate() => EventMgr.Instance.AddEventListener<int>(E_Event.Int_PeopleMaxCountChange, Show, this);

    void Show(int count) => Node.Get<Label>().Text = count.ToString();
}
