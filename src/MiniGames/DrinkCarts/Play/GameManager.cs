namespace Tambor.YLPXC;

/// <summary>Turns presses and swipes into cart moves; a press on the lock of the third cashier asks for a video.</summary>
public sealed class GameManager : SingletonMono<GameManager>
{
    /// <summary>A drag must go further than this, in screen pixels, to count as a swipe.</summary>
    public const float SwipeThreshold = 10;

    Vector2 clickPos;
    CartBehaviour? targetCart;
    bool isMove;

    protected override void OnFrame()
    {
        if (Pointer.Pressed) Press();
        if (Pointer.Held && targetCart is { } cart && !isMove) Drag(cart);
        if (Pointer.Released) (targetCart, isMove) = (null, false);
    }

    // The over-UI test reads the pointer itself, so it holds for a mouse as for a finger.
    void Press()
    {
        targetCart = null;
        if (Pointer.IsOverUi || LevelManager.Instance.Round.IsOver) return;
        clickPos = Pointer.Position;
        var hit = Physics.Pick(Pointer.Position, CartScene.CartLayer | CartScene.LockLayer);
        if (hit?.Node.FindAbove<CartBehaviour>() is { IsGone: false } cart)
        {
            targetCart = cart;
            CartSounds.Play(CartSounds.Click);
            MainPanel.Panel.HideHint();
        }
        else if (hit?.Node.Layer == CartScene.LockLayer && OrderManager.Instance.CashierIndex < OrderBook.CashierCount)
        {
            YLPXCSDK.Instance.InvokeVideoAction(OrderManager.Instance.UnlockCashier);
        }
    }

    void Drag(CartBehaviour cart)
    {
        var delta = Pointer.Position - clickPos;
        if (delta.Length() <= SwipeThreshold) return;
        var d = Vector2.Normalize(delta);
        var camera = Camera.Main;
        var along = camera.WorldToScreen(cart.Node.Position + cart.DirOf(true)) - camera.WorldToScreen(cart.Node.Position);
        along = Vector2.Normalize(along);
        var (onAxis, across) = (Vector2.Dot(d, along), d.X * along.Y - d.Y * along.X);
        if (MathF.Abs(onAxis) > MathF.Abs(across))
        {
            cart.Dir = onAxis > 0 ? 0 : 1;
            MoveCart(cart);
        }
        else
        {
            cart.Dir = across > 0 ? 0 : 1;
            ShakeCart(cart);
        }

        YLPXCSDK.Instance.InvokeVibrate(0);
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
