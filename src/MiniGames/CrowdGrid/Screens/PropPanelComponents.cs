using Tambor.Qem;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>The prop offer's widgets, found by their names on first use: its two buttons, the video and share marks, the icon and the words.</summary>
public abstract class PropPanelComponents : UIPanel
{
    public Node CloseBtn => field ??= Node.Search("CloseBtn")!;

    public Node VideoBtn => field ??= Node.Search("VideoBtn")!;

    public Node videoIcon => field ??= VideoBtn["videoIcon"];

    public Node ShareIcon => field ??= VideoBtn["ShareIcon"];

    public Node IconBG => field ??= Node.Search("IconBG")!;

    public Node DescribeText => field ??= Node.Search("DescribeText")!;
}
