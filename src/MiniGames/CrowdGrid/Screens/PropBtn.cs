namespace Tambor.ZuzozArOvEdu.GameUI.UI;

/// <summary>One prop button of the HUD: a press tells its listener which prop it is.</summary>
public sealed class PropBtn(int propID, Button button, Node counter) : Component
{
    /// <summary>取值【0，4】</summary>
    public int propID = propID;

    public Action<int>? onClickEvent;

    public Node Counter => counter;

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    protected override void OnCreate() => button.Clicked += () => onClickEvent?.Invoke(propID);
}
