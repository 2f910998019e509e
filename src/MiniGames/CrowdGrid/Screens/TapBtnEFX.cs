namespace Tambor.ZuzozArOvEdu;

/// <summary>Gives every press on an enabled button of the scene a click and a light buzz, through the game's sound and vibration switches.</summary>
public sealed class TapBtnEFX : Component
{
    public Node? clickObject;
    public Button? button;

    /// <summary>The interface element at a point of the screen, or none.</summary>
    public static Node? GetFirstPickObject(float x, float y) => Canvas.HitTest(new Vector2(x, y));

    protected override void OnStart()
    {
        foreach (var each in Scenes.Active.Root.AllBelow<Button>())
        {
            var pressed = each;
            each.Pressed += () => Feedback(pressed);
        }
    }

    void Feedback(Button pressed)
    {
        (button, clickObject) = (pressed, pressed.Node);
        ServiceTools.Vibrate(ServicePulse.Selection);
        CrowdSounds.Play(CrowdAudio.BtnClick);
    }

    protected override void OnDestroy()
    {
        ServiceSwitches.ClearListeners();
    }
}
