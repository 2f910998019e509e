using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>Shows the orders of the <see cref="OrderBook"/>: boxes at the cashiers, carts at the waiting places, the outcome.</summary>
public sealed class OrderManager : SingletonMono<OrderManager>, IOrderView
{
    public const float GrowSeconds = 0.2f, PackSeconds = 0.7f, CoverSeconds = 0.25f, ShrinkDelay = 0.41f;
    public const float OfferDelay = 1, WinDelay = 1, SkillSeconds = 2, SweepSeconds = 3;

    readonly List<CartBehaviour> destroyList = [];
    OrderBook? book;

    /// <summary>The rules over the shop's cashiers and waiting places, made when first asked for.</summary>
    public OrderBook Book => book ??= new OrderBook(this,
        [.. Shop["Cashiers"].Children.Select(cashier => cashier.Get<CashierBehaviour>())],
        [.. Shop["Waittings"].Children.Select(slot => slot.Get<WaittingBehaviour>())]);

    public bool IsSkill { get; set; }

    /// <summary>A loss has been found and the rescue offer is on its way.</summary>
    public bool IsGameOver { get; private set; }

    public int CashierIndex => Book.CashierIndex;

    static Round Round => LevelManager.Instance.Round;

    static Node Shop => Scenes.Active.Root["Shop"];

    /// <summary>Where the boxes stand while they are in use.</summary>
    static Node BoxParent => Shop["Boxes"];

    static PoolManager Pool => PoolManager.Instance;

    protected override void OnStart()
    {
        Pool.RegisterPool(PoolEnum.Box, BoxBehaviour.Build);
        Pool.RegisterPool(PoolEnum.Money, () => Effect(Effects.Sparkle, PoolEnum.Money, Finishes.Gold));
        Pool.RegisterPool(PoolEnum.Hit, () => Effect(Effects.Bump, PoolEnum.Hit, Color.White));
    }

    static Node Effect(ParticleStyle style, PoolEnum kind, Color tint) =>
        new(kind.ToString(), new Particles(style) { Color = tint }, new ParticleSystemBehaviour(kind));

    public void InitOrder(List<List<ColorEnum>> colors) => Book.InitOrder(colors);

    /// <summary>A new level: the third cashier is locked again and nothing waits.</summary>
    public void Clear()
    {
        Book.Clear();
        (IsSkill, IsGameOver) = (false, false);
        destroyList.Clear();
        var locked = Shop[$"Cashiers/Cashier{OrderBook.CashierCount - 1}"];
        (locked["Lock"].Active, locked["Video"].Active, locked["Plus"].Active) = (true, true, false);
    }

    /// <summary>
    /// Books a leaving cart and adds the rest of its way: to <paramref name="nextPos"/> for a cashier, else to a slot.
    /// Answers what it does on arrival, or null when there is neither.
    /// </summary>
    public Action<CartBehaviour>? GetCartPath(List<Vector3> points, Vector3 nextPos, ColorEnum colour, CartBehaviour cart)
    {
        if (Book.GetCartPath(colour, cart) is not { } route) return null;
        if (route.IsCashier)
        {
            points.Add(nextPos);
            cart.TargetCashier = route.Index;
            return DeliveryOrder;
        }

        points.Add(Yard.SlotApproach(route.Index));
        points.Add(Yard.Slot(route.Index));
        cart.TargetWaitting = route.Index;
        return MoveToWaitting;
    }

    void MoveToWaitting(CartBehaviour cart)
    {
        cart.Park();
        Book.MoveToWaitting(cart.TargetWaitting!.Value);
    }

    void DeliveryOrder(CartBehaviour cart) => Pack(cart, fromWaiting: false);

    void DeliveryOrderByWaitting(CartBehaviour cart) => Pack(cart, fromWaiting: true);

    // The cans jump into the box; a moment later they are packed, and the cart rolls off or pops away.
    void Pack(CartBehaviour cart, bool fromWaiting)
    {
        var cashier = cart.TargetCashier!.Value;
        var box = Book.Cashiers[cashier].Box!;
        var place = Book.Deliver(cashier);
        cart.MoveBottles(box.BottlePositions(place));
        IEnumeratorKit.CreateIEnumerator(Round, PackSeconds, () =>
        {
            cart.HideAllBottle();
            box.ShowPack(place);
            if (fromWaiting) cart.Node.Sequence().Append(cart.Node.ScaleTo(1.2f, 0.1f)).Append(cart.Node.ScaleTo(0.01f, 0.4f))
                .Call(() => cart.Node.Active = false);
            else cart.MoveOut();
            if (place == OrderBook.BoxRoom - 1) CoverBox(cashier);
        });
    }

    public void Opened(int cashier, int swept)
    {
        var colour = Book.Cashiers[cashier].Colour;
        var box = Pool.GetANodeByType(PoolEnum.Box);
        box.SetParent(BoxParent);
        box.Get<BoxBehaviour>().Init(colour);
        box.Position = Shop[$"Cashiers/Cashier{cashier}/BoxPlace"].Position;
        Book.Cashiers[cashier].Box = box.Get<BoxBehaviour>();
        for (var i = 0; i < swept; i++) box.Get<BoxBehaviour>().ShowPack(i);
        box.Scale = new(0.001f);
        box.ScaleTo(BoxBehaviour.OriginalScale, GrowSeconds).Linear().OnComplete(() =>
        {
            if (Book.Cashiers[cashier].Index == OrderBook.BoxRoom) CoverBox(cashier);
        });
    }

    public void Sent(int slot, int cashier)
    {
        var cart = Book.Waittings[slot].Cart!;
        cart.TargetCashier = cashier;
        cart.MoveByPath([cart.Node.Position, cart.Node.Position], DeliveryOrderByWaitting);
    }

    public void Won()
    {
        if (!CartResults.Instance.ShowWin()) return;
        CartSounds.Play(CartSounds.Win);
        Effects.Play(Effects.ConfettiRain, LevelManager.Instance.CurrentLevel!, new(0, 6, 4), scale: 4);
    }

    // The offer waits a second, and a level that has been rescued meanwhile is not offered one.
    public void Lost()
    {
        if (IsGameOver || Round.IsOver) return;
        IsGameOver = true;
        IEnumeratorKit.CreateIEnumerator(Round, OfferDelay, () =>
        {
            IsGameOver = false;
            if (Book.IsLost && !IsSkill) SkillPanel.Panel.ShowSkill(CashierIndex < OrderBook.CashierCount ? 3 : 2, isEnd: true);
        });
    }

    public void UnlockCashier()
    {
        var locked = Shop[$"Cashiers/Cashier{OrderBook.CashierCount - 1}"];
        (locked["Lock"].Active, locked["Video"].Active, locked["Plus"].Active) = (false, false, true);
        locked["Plus"].PunchScale(0.4f, 0.5f);
        CartSounds.Play(CartSounds.Collect);
        Book.UnlockCashier();
    }

    /// <summary>Every open box takes its missing carts from those still on the board, as many as there are.</summary>
    public void SkillCompleteOrder()
    {
        var onBoard = LevelManager.Instance.CartBehaviours.SelectMany(group => group).Where(cart => !cart.IsGone).ToList();
        for (var cashier = 0; cashier < CashierIndex; cashier++)
        {
            var order = Book.Cashiers[cashier];
            if (!order.IsWork) continue;
            for (var n = OrderBook.BoxRoom - order.RealIndex; n > 0; n--)
            {
                var cart = onBoard.FirstOrDefault(cart => cart.colorEnum == order.Colour);
                if (cart is null) break;
                onBoard.Remove(cart);
                cart.Node.Get<Collider>().Enabled = false;
                LevelManager.Instance.Lanes.Remove(cart.Index);
                cart.TargetCashier = cashier;
                Book.Book(cashier);
                cart.MoveByPath([cart.Node.Position, cart.Node.Position], DeliveryOrderByWaitting);
            }
        }

        IEnumeratorKit.CreateIEnumerator(Round, SkillSeconds, EndSkill);
    }

    /// <summary>The sweeping cart runs along the waiting places and takes every cart that stands there.</summary>
    public void SkillCartOrder() => Shop["SkillCart"].Get<SkillCartBehaviour>().Sweep(SweepSeconds, Collect, EndSkill);

    void Collect(int slot, Vector3 point)
    {
        if (Book.Waittings[slot].Cart is not { } cart || !Book.Sweep(slot)) return;
        cart.Node.Active = false;
        destroyList.Add(cart);
        CartSounds.Play(CartSounds.Collect);
        Effects.Play(Effects.Sparkle, LevelManager.Instance.CurrentLevel!, point + Vector3.Up, scale: 1.5f);
    }

    void EndSkill()
    {
        IsSkill = false;
        Book.CheckOrder();
    }

    void CoverBox(int cashier)
    {
        var box = Book.Cashiers[cashier].Box!;
        CartSounds.Play(CartSounds.BoxClosed);
        YLPXCSDK.Instance.InvokeVibrate(1);
        ParticleSystemBehaviour.Play(PoolEnum.Money, BoxParent, box.Node.Position + Vector3.Up * 2, scale: 2);
        box.CoverBox(CoverSeconds);
        IEnumeratorKit.CreateIEnumerator(Round, CoverSeconds + ShrinkDelay, () => box.Node.ScaleTo(0.001f, GrowSeconds).OnComplete(() => Book.CloseBox(cashier)));
    }
}
