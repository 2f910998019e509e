using System.Reflection;

namespace Tambor.Tests.MainGame.App;

public class ModalPanelTests
{
    // The modal flag is one boolean that any modal panel clears as it hides, even while another is still up; what keeps
    // the board from a tap then is the panel itself, which must catch the pointer everywhere.
    public static TheoryData<E_UIPanel> ModalPanels => [.. Enum.GetValues<E_UIPanel>()
        .Where(panel => typeof(GameApp).Assembly.GetType($"Tambor.{panel}") is { IsAbstract: false } type
            && type.IsSubclassOf(typeof(IView)) && IsModal(type))];

    [Theory, MemberData(nameof(ModalPanels))]
    public void A_modal_panel_takes_every_click_on_the_screen(E_UIPanel panel)
    {
        using var game = Headless.Home(settings: new() { DeveloperPanel = true });
        UIManager.ShowView(panel, E_UITrans.Bot);
        game.Step();
        Assert.True(UIManager.IsShown(panel));

        var root = UIManager.GetView(panel)!.Root;
        for (var x = 20; x < Screen.Width; x += 260)
        {
            for (var y = 20; y < Screen.Height; y += 310)
            {
                var hit = Canvas.HitTest(new Vector2(x, y));
                Assert.True(hit is not null && hit.IsWithin(root), $"({x}, {y}) reaches {hit?.Name ?? "the world"}");
            }
        }
    }

    static bool IsModal(Type type) =>
        type.GetProperty("IsModal", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(Activator.CreateInstance(type))
            is true;
}
