using Tambor.Tools;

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
        CustomTools.Vibrate.Trigger(IVibrate.VibrateType.Selection);
        CustomTools.Sound_EFX.Play(0);
    }

    protected override void OnDestroy()
    {
        CustomTools.Vibrate.Property.ClearAllListener();
        CustomTools.Sound_BGM.Property.ClearAllListener();
        CustomTools.Sound_EFX.Property.ClearAllListener();
    }
}
