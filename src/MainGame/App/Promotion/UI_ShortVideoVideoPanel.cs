namespace Tambor;

/// <summary>The place of the video platform's own player, which shows nothing here. The game never opens it.</summary>
public sealed class UI_ShortVideoVideoPanel : IView
{
    protected override Node Build() => Ui.Screen("Video");
}
