/*
 * Shows one order as a flower picture and a number, set by Init as a level is built and lowered by
 * OnRefreshFlower after each merge of its kind.
 */
namespace Tambor.MiniGame_FlowerClear;

/// <summary>The card of one order: a kind of flower and the merges that it still needs.</summary>
sealed class Item_UITask : Component
{
    const int MostShown = 999;

    public static Node Build() => Ui.Card("Task", 188, 136, new Item_UITask(),
        Ui.Image("TargetIcon", null, 104).At(-38, 6),
        Ui.Text("TargetCount", "", TextStyles.Heading with { Size = 52 }).At(46, 8),
        Ui.Image("Done", Icon.Check, 76).Tinted(Palette.Green).With(new PopIn()).At(-8, -34));

    public void Init(FlowerSkin skin, int count)
    {
        Node.Get<Image>("TargetIcon").Picture = skin.Picture;
        Show(count);
    }

    public void OnRefreshFlower(int count)
    {
        Show(count);
        // A tween still running is left to finish, so quick merges do not start a second punch
        // over it.
        if (!Node.IsTweening) Node.PunchScale(0.18f, 0.35f);
    }

    void Show(int count)
    {
        // Merges beyond the order take the count below 0, so -2 reads as 0 and keeps the check.
        Node.Get<Label>("TargetCount").Text = $"{Math.Clamp(count, 0, MostShown)}";
        Node["Done"].Active = count <= 0;
    }
}
