namespace Tambor.Engine;

/// <summary>Makes the toggles under its node a choice of one.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>A click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Chosen => Node.AllBelow<Toggle>().Find(static toggle => toggle.IsOn);

    internal void SwitchOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var toggle in Node.AllBelow<Toggle>())
        {
            if (toggle == chosen) continue;
            if (notify) toggle.IsOn = false;
            else toggle.SetSilently(false);
        }
    }
}
