namespace Tambor.MiniGame_FindBear;

/// <summary>
/// Hands a press on the picture or on a bear's marker to <see cref="ClickMgr"/> as it goes down, as a tap on a picture
/// answers at once rather than on release.
/// </summary>
sealed class PicturePress : PointerHandler
{
    protected override void OnPress() => ClickMgr.Instance.OnPress(Node, PressPoint);
}
