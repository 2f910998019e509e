namespace Tambor.DOZI;

/// <summary>
/// An on and off switch: a click flips it and tells its callback. Nothing uses it: the settings panel's switches are those of
/// the one settings window.
/// </summary>
public sealed class SliderViewController : Component
{
    Toggle? toggle;
    Action<bool>? onSwichAction;

    public bool isOn { get; private set; }

    public void Init(Picture icon, bool on, Action<bool> onSwitch)
    {
        toggle = Node.Get<Toggle>();
        if (Node.Search("Icon")?.Find<Image>() is { } image) image.Picture = icon;
        onSwichAction = onSwitch;
        UdpateState(on);
        toggle.Changed += Click;
    }

    public void UdpateState(bool on)
    {
        isOn = on;
        toggle?.SetSilently(on);
    }

    void Click(bool on)
    {
        isOn = !isOn;
        Log.Info($"{isOn}");
        onSwichAction?.Invoke(isOn);
        UdpateState(isOn);
    }

    protected override void OnDestroy()
    {
        if (toggle is not null) toggle.Changed -= Click;
    }
}
