using Tambor.Tools;

namespace Tambor.ZuzozArOvEdu;

/// <summary>Gives every press on an enabled button a click and a light buzz, through the game's sound and vibration switches.</summary>
public sealed class TapBtnEFX : Component
{
    public Node? clickObject;
    public Button? button;

    public static Node? GetFirstPickObject(float x, float y) => Pointer.Over;

    protected override void OnFrame()
    {
        if (!Pointer.Pressed) return;
        clickObject = GetFirstPickObject(Pointer.Position.X, Pointer.Position.Y);
        if (clickObject is null) return;
        button = clickObject.FindAbove<Button>();
        if (button is not { Interactable: true }) return;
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
