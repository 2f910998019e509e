/*
 * Checks a scene panel through two showings: the hide callback serves only the showing it was set
 * on, while the arguments stay until new ones are given.
 */
using Tambor.Qem;

namespace Tambor.Tests.Services.Panels;

public class ScenePanelTests
{
    [Fact]
    public void A_hide_callback_belongs_to_one_showing_while_its_arguments_are_kept()
    {
        using var player = Headless.Bare();
        // The panel starts hidden, so GetPanel has to find inactive nodes too.
        Scenes.Active.Add(new Node("UI", new Qem.UIManager(), new Node("Shop", new Shop()).Hidden()));
        var (shop, told) = (Qem.UIManager.GetPanel<Shop>(), new List<(object?, bool)>());
        Assert.False(shop.IsShowIng);

        // The callback also records the node's state, which shows that the panel is already
        // inactive when it runs.
        shop.Show("hat", 3).OnPanelHide(arg => told.Add((arg, shop.Node.Active))).Hide("bought");
        Qem.UIManager.ShowPanel<Shop>().Hide("again");

        Assert.Equal([("bought", false)], told);
        Assert.Equal(["hat", 3], shop.Args);
    }

    sealed class Shop : UIPanel;
}
