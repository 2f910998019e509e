namespace Tambor;

/// <summary>A poster of the promoted app that leads to it when tapped. With no app to promote, the game never opens it.</summary>
public sealed class UI_JumpAPPPopPanel : IView
{
    const string Poster = "img_JumpAppBG";

    protected override Node Build() => Ui.Dialog("新游推荐", "Try our other game",
        Ui.Image(Poster, null, 0).With(new Button()),
        Ui.Message("点击图片，马上试玩", "Tap the picture to play"),
        Ui.Close("BtnClose")).Toned(Tone.Purple);

    protected override void OnShow(object?[] args)
    {
        var picture = (DownLoadAppConfig.Instance.imgData ?? SiblingApp.Pictures).GetPopImg();
        Control(Poster).Get<Image>().Picture = picture;
        Control(Poster).Rect.Size = picture?.Size ?? Vector2.Zero;
    }

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == Poster) SDKMgr.Instance.JumpApp();
        else UIManager.HideView(E_UIPanel.UI_JumpAPPPopPanel);
    }
}
