using Tambor.Art;

namespace Tambor;

/// <summary>Gives the buttons and switches below it a click, played by the scene's <see cref="MiniAudioManager"/>.</summary>
public sealed class ControlSounds : Component
{
    protected override void OnCreate()
    {
        foreach (var button in Node.AllBelow<Button>()) button.Clicked += Click;
        foreach (var toggle in Node.AllBelow<Toggle>()) toggle.Changed += _ => Click();
    }

    static void Click() => MiniAudioManager.Existing?.PlayOneShot(Sounds.Click);
}
