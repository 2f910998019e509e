using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>Paints the level's carts and numbers them, shows or hides their numbers, and runs the colour-shuffle skill.</summary>
public sealed class CartManager : SingletonMono<CartManager>
{
    const float ShuffleStep = 0.1f;
    const int ShuffleSteps = 10;

    static LevelManager Level => LevelManager.Instance;

    /// <summary>Each cart takes its colour of its group, and a number that counts the carts from 1 across the groups.</summary>
    public void InitCart(List<List<ColorEnum>> colors)
    {
        var number = 1;
        foreach (var (g, group) in Level.CartBehaviours.Index())
            foreach (var (i, cart) in group.Index())
                cart.InitCart(colors[g][i], number++);
        ChangeShowIndexText();
    }

    /// <summary>The carts show their numbers while the level panel asks for them.</summary>
    public void ChangeShowIndexText()
    {
        foreach (var cart in Level.Carts) cart.ShowIndex(SelectLevelPanel.Panel.IsShowIndex);
    }

    /// <summary>The colours of the carts still on the board are dealt again among them, eleven times in quick turn.</summary>
    public void SkillChangeColor()
    {
        var onBoard = Level.Carts.Where(cart => !cart.IsGone).ToList();
        var colours = onBoard.Select(cart => cart.colorEnum).ToList();
        ChangeColor(onBoard, colours);
    }

    async Routine ChangeColor(List<CartBehaviour> carts, List<ColorEnum> colours)
    {
        for (var step = 0; step <= ShuffleSteps; step++)
        {
            await Level.Round.Wait(ShuffleStep);
            ListKit.ShuffleList(colours, Rng.Shared);
            foreach (var (i, cart) in carts.Index())
                if (!cart.IsGone) cart.InitCart(colours[i], CartBehaviour.KeepNumber);
            CartSounds.Play(CartSounds.Click);
        }

        OrderManager.Instance.IsSkill = false;
    }
}
