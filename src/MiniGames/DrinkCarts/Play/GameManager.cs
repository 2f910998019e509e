using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>Turns presses and swipes into cart moves; a press on the lock of the third cashier asks for a video.</summary>
public sealed class GameManager : SingletonMono<GameManager>, IPressHandler, ISwipeHandler
{
    /// <summary>A drag must go further than this, in virtual-screen pixels, to count as a swipe.</summary>
    public const float SwipeThreshold = 10;

    CartBehaviour? targetCart;
    bool isMove;

    /// <summary>A switch of the camera's view that nothing reads or writes.</summary>
    public bool AngleOfView { get; set; }

    // The press comes here through the scene's press catcher, whichever collider it went down on.
    void IPressHandler.OnPress(WorldPress press)
    {
        (targetCart, isMove) = (null, false);
        if (LevelManager.Instance.Round.IsOver) return;
        if (press.Node?.FindAbove<CartBehaviour>() is { IsGone: false } cart)
        {
            targetCart = cart;
            CartSounds.Play(CartSounds.Click);
            MainPanel.Panel.HideHint();
        }
        else if (press.Node?.Layer == CartScene.LockLayer && OrderManager.Instance.CashierIndex < OrderBook.CashierCount)
        {
            YLPXCSDK.Instance.InvokeVideoAction(OrderManager.Instance.UnlockCashier);
        }
    }

    void IPressHandler.OnRelease(WorldPress press) => (targetCart, isMove) = (null, false);

    // Along the cart as the camera shows it, and across.
    SwipeRule? ISwipeHandler.SwipeFor(WorldPress press) =>
        targetCart is { } cart ? SwipeRule.Along(SwipeThreshold, cart.Node.Position, cart.DirOf(true)) : null;

    // A swipe that the gates refuse is offered again on the next frame, and asks for a vibration each time.
    bool ISwipeHandler.OnSwipe(WorldPress press, SwipeDirection direction)
    {
        var cart = targetCart!;
        cart.Dir = direction is SwipeDirection.Forward or SwipeDirection.Right ? 0 : 1;
        if (direction is SwipeDirection.Forward or SwipeDirection.Backward) MoveCart(cart);
        else ShakeCart(cart);
        YLPXCSDK.Instance.InvokeVibrate(0);
        return isMove;
    }

    static bool MayMove => OrderManager.Instance.Book.GetFreeWating() is not null && !OrderManager.Instance.IsSkill;

    void MoveCart(CartBehaviour cart)
    {
        if (!MayMove) return;
        isMove = true;
        cart.MoveToForward(cart.Dir == 0);
    }

    void ShakeCart(CartBehaviour cart)
    {
        if (!MayMove) return;
        isMove = true;
        cart.ShakeCart(cart.Dir == 0);
    }
}
