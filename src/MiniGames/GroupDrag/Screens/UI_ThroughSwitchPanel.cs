using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>The banner that shows while a teleport waits for its group and its cell.</summary>
public sealed class UI_ThroughSwitchPanel() : KitView(E_UIPanel.UI_ThroughSwitchPanel)
{
    protected internal override bool IsModal => false;

    protected internal override Node Build() => Ui.Screen("Teleport",
        Ui.Card("Banner", 860, 170, Ui.Image("Icon", DragArt.Teleport, 120).At(-330, 0),
                Ui.Text("Caption", "拖动一组小人，传送到任意空位", TextStyles.Body with { Size = 40 }).At(70, 26),
                Ui.Text("English", "Drag a group to any free cell: it jumps there for free", TextStyles.Small with { Size = 26 }).At(70, -30))
            .Pin(Anchor.Top, 0, -420));
}
