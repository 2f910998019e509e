namespace Tambor;

/// <summary>One floating message. Those that the puzzle itself gives have an English line.</summary>
public sealed class Item_Tip(Label caption, Label english) : Component
{
    static readonly Dictionary<string, string> Translations = new()
    {
        ["目前就一个车位啦"] = "Only one bay left",
        ["目前车位已满"] = "Every open bay is taken",
        ["暂时没有车位空出"] = "No bay is free yet",
    };

    Tween? rise;
    float goal;

    public string Text
    {
        get => caption.Text;
        set
        {
            (caption.Text, english.Text, goal) = (value, Translations.GetValueOrDefault(value, ""), 0);
            english.Node.Active = english.Text.Length > 0;
        }
    }

    public static Node Build() => new(nameof(Item_Tip),
        new StackLayout { Gap = -10, Padding = new(60, 8, 60, 18), MinSize = new(360, 104) },
        new Plate(KitArt.Pill, KitArt.Pill.Border),
        Ui.Text("Caption", "", new TextStyle(42, Color.White) { Wrap = true }, maxWidth: 880).As(out var caption),
        Ui.Text("English", "", new TextStyle(27, Palette.Yellow)).As(out var english),
        new Item_Tip(caption.Get<Label>(), english.Get<Label>()));

    /// <summary>It never comes down: a tip that is pushed up while it is still popping in stays up.</summary>
    public void RiseTo(float height, float seconds)
    {
        if (height <= goal) return;
        goal = height;
        rise?.Kill();
        rise = Node.SlideTo(Axis.Y, height, seconds).Linear();
    }
}
