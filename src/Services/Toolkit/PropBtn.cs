namespace Tambor.Toolkit;

/// <summary>A prop's button, which shows how many are left or else a "+" marker. The game does not use it.</summary>
public sealed class PropBtn(Button button, Node countBadge, Label count, Node addMarker) : Component
{
    public Button GetButton => button;

    public void UpdatePropMsg(int num)
    {
        (countBadge.Active, addMarker.Active) = (num > 0, num <= 0);
        if (num > 0) (button.Node.Active, button.Interactable, count.Text) = (true, true, $"{num}");
    }
}
