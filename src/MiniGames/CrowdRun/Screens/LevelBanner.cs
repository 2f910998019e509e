using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>The level's banner at the top of the screen, from the saved level, each time it shows.</summary>
public sealed class LevelBanner(Label text, Label english) : Component
{
    public static Node Pill(string name)
    {
        var pill = MiniUi.LevelPill(name, inEnglish: true);
        return pill.With(new LevelBanner(pill.Get<Label>(), pill.Get<Label>("English")));
    }

    protected override void OnEnable() => (text.Text, english.Text) = (RCMG.Instance.Banner, RCMG.Instance.BannerEnglish);
}
