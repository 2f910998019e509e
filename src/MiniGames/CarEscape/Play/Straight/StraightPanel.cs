namespace Tambor.DOZI;

/// <summary>An empty panel of the straight-line mode.</summary>
public sealed class StraightPanel : StraightPanelComponents
{
    public static Node Build() => Ui.Screen("StraightPanel", new StraightPanel()).Hidden();
}
