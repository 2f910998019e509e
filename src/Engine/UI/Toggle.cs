namespace Tambor.Engine;

/// <summary>A control that a click switches on and off. Under a <see cref="ToggleGroup"/> only one is on at a time.</summary>
public sealed class Toggle(bool isOn = false) : PointerHandler
{
    bool isOn = isOn;

    /// <summary>The state changed, by a click or by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (Switch(value, notify: true)) Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without telling any listener.</summary>
    public void SetSilently(bool value) => Switch(value, notify: false);

    protected internal override void OnClick()
    {
        var isChosen = isOn && Node.FindAbove<ToggleGroup>() is { AllowsNone: false };
        if (Interactable && !isChosen) IsOn = !isOn;
    }

    bool Switch(bool value, bool notify)
    {
        if (isOn == value) return false;
        isOn = value;
        if (value && IsAlive) Node.FindAbove<ToggleGroup>()?.SwitchOffAllBut(this, notify);
        return true;
    }
}
