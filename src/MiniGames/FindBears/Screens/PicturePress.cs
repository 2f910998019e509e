namespace Tambor.MiniGame_FindBear;

/// <summary>
/// Hands each press on the picture, a bear or the panel to <see cref="ClickMgr"/> as it goes down, as a finger's tap on a
/// picture answers at once rather than on release.
/// </summary>
sealed class PicturePress : PointerHandler
{
    protected override void OnPress() => ClickMgr.Instance.OnPress(Pointer.Over, PressPoint);
}
