using Tambor.Kit;

namespace Tambor.MiniGame_FindBear;

/// <summary>The seconds that a miss costs, in red: they float up and fade, and go back to the pool.</summary>
sealed class Item_CutTimer : Component
{
    const float Rise = 50, RiseSeconds = 0.3f, FadeSeconds = 0.4f;

    public static Node Build() => Ui.Text("", "", new TextStyle(76, Color.Hex(0xFF0000)).Outlined(Color.White)).With(new Item_CutTimer());

    public async Routine Init(int seconds)
    {
        Node.At(0, 0);
        var label = Node.Get<Label>();
        (label.Text, label.Color) = ($"-{seconds}s", Color.White);
        Node.SlideTo(Axis.Y, Rise, RiseSeconds).Linear();
        await label.FadeTo(0, FadeSeconds).Linear();
        KitPoolMgr.Instance.PushObj(Node);
    }
}
