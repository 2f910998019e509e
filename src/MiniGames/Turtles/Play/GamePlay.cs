using Tambor.MiniGames;

namespace Tambor.TurtlesTouch;

/// <summary>
/// The board of one game. The rules decide each send at once (<see cref="TurtleRound"/>); this shows it: bags fly from
/// the pile into the slots and tear open, matched turtles jump into the box, and earned bags drop onto the pile. A send is
/// taken only once all that has finished, so that no offer or finish can open over turtles not yet looked at.
/// </summary>
public sealed class GamePlay : LevelGame<GamePlay>
{
    /// <summary>Between the bags of one order, and before a new order can be sent.</summary>
    const float BagGap = 0.1f, BagsSettle = 2;

    /// <summary>Between one slot and the next as the board is filled, and from the last to the first look at it.</summary>
    const float SlotGap = 0.15f, LookDelay = 1;

    /// <summary>From a line or pair to the next look; from nothing matched to the end-of-pile check; from the sweep to the finish.</summary>
    const float ReLookDelay = 1, PileCheckDelay = 1.5f, FinishDelay = 2;

    const float FlyTime = 0.5f, OpenTime = 0.55f, CollectTime = 1.2f;

    /// <summary>The moment before a bag's rigid body or torn part goes, in the routines that nothing starts.</summary>
    const float TornSeconds = 0.3f;

    /// <summary>The size of a bag on its slot and in the box.</summary>
    const float SlotScale = 0.8f, BoxScale = 0.45f;

    static readonly ParticleStyle TearEffect = Art.Effects.Sparkle;
    static readonly Vector3 TearLift = new(0, 0.4f, 0);

    readonly Stack<Node> stack = new();
    readonly Node?[] slotBags = new Node?[TurtleBoard.SlotCount];
    int pending;
    Node? things;

    public TurtleRound? round { get; private set; }

    public GameState currentGameState { get; private set; } = GameState.Anim;

    public bool isCanClickSend => currentGameState == GameState.Play;

    /// <summary>0 until the offer has been made in this game, then 1.</summary>
    public int extendOrderCount => round is { IsOfferShown: true } ? 1 : 0;

    /// <summary>Turtles collected in this game: the score.</summary>
    public int boxWithTurtlesCount => round?.Score ?? 0;

    /// <summary>Bags made so far in this game.</summary>
    public int currentBoxPackageCount { get; private set; }

    /// <summary>The nine board slots in the board's order: slot 5 is the centre, and a send fills them in this order.</summary>
    public static IReadOnlyList<Vector3> sendTargetPosition => TurtleScene.Slots;

    /// <summary>Every bag moved to the box in this game.</summary>
    public List<Node> lists { get; } = [];

    public int PileCount => stack.Count;

    public override int Level
    {
        get => 1;
        set { }
    }

    protected override MiniGameBridge Facade => TurtlesTouch.Instance;

    public void UpdateCurrentGameState(GameState state)
    {
        if (!Enum.IsDefined(state))
        {
            Log.Error("游戏状态出现了问题");
            return;
        }

        currentGameState = state;
    }

    /// <summary>The order is paid and its lucky colour picked: its bags are made and play begins once they lie in the pile.</summary>
    public void BeginOrder(OrderType type, int lucky)
    {
        if (LevelCheck.Problems(type, lucky).FirstOrDefault() is { } problem)
        {
            Log.Warning($"{TurtlesGame.EnglishName} order {type}: {problem}; the order is refused.");
            return;
        }

        round = new TurtleRound(() => TurtleColors.Draw(Rng.Shared), lucky);
        round.Order(type);
        InstantiationBag(round.Pile);
    }

    /// <summary>Makes bags that fly into the pile box; play goes on when they and everything else have finished.</summary>
    public void InstantiationBag(int count)
    {
        if (TurtleScene.SpawnPoints.Count == 0)
        {
            Log.Error("袋子初始生成点丢失");
            return;
        }

        UpdateCurrentGameState(GameState.Anim);
        Round.Run(MakeBags(count));
    }

    /// <summary>The send button's press: the rules decide the send and the board shows it.</summary>
    public bool DispatchPackages()
    {
        if (!isCanClickSend || round?.Send() is not { } sent) return false;
        UpdateCurrentGameState(GameState.Anim);
        Round.Run(Show(sent));
        return true;
    }

    /// <summary>The offer bought: its bags go onto the pile.</summary>
    public void Extend(ExtendOrderType type)
    {
        if (round is null || !round.Extend(type)) return;
        InstantiationBag(Orders.Bags(type));
    }

    /// <summary>The offer declined: the board goes to the box and the finish follows.</summary>
    public void ExitButtonRemoveSceneAllTurtles()
    {
        if (round?.Decline() is not { } swept) return;
        Round.Run(Finish(swept));
    }

    protected override void OnStart()
    {
        MiniAudioManager.Instance.PlayMusic(TurtleSounds.Bgm);
        StartLevel();
    }

    protected override void BuildLevel(int level)
    {
        things = Node.Add(new Node("Things"));
        Art.Effects.Stock(TearEffect, TurtleBoard.SlotCount);
        round = null;
        currentBoxPackageCount = 0;
        UpdateCurrentGameState(GameState.Anim);
        UIMgr.Instance.UIInit();
    }

    protected override void ClearLevel()
    {
        things?.Destroy();
        things = null;
        stack.Clear();
        lists.Clear();
        Array.Clear(slotBags);
        pending = 0;
    }

    async Routine MakeBags(int count)
    {
        pending++;
        for (var i = 0; i < count; i++)
        {
            MakeBag();
            await Round.Wait(BagGap);
        }

        await Round.Wait(BagsSettle);
        Done();
    }

    void MakeBag()
    {
        var from = Rng.Cosmetic.Pick(TurtleScene.SpawnPoints);
        var rest = PileSpot(stack.Count + pending);
        var fast = UIMgr.Instance.currentSelectButton == OrderType.Deluxe;
        var (rise, hop) = fast ? (0.15f, 0.2f) : (0.3f, 0.5f);
        var bag = things!.Add(TurtleScene.Bag(Rng.Cosmetic.Range(0, TurtleArt.Bags.Count)).At(from).Scaled(0));
        bag.Rotation = Quaternion.Euler(0, Rng.Cosmetic.Range(0f, 360), 0);
        MiniAudioManager.Instance.PlayOneShot(TurtleSounds.Move);
        pending++;
        bag.Sequence()
            .Append(bag.ScaleTo(1, rise))
            .Append(bag.JumpTo(rest, 2, hop).Eased(Ease.InOutQuad))
            .Append(bag.ScaleTo(0.55f, rise))
            .OnComplete(() =>
            {
                stack.Push(bag);
                currentBoxPackageCount++;
                UIMgr.Instance.UpdateTmpText(stack.Count);
                Done();
            });
    }

    async Routine Show(Sent sent)
    {
        pending++;
        var placed = 0;
        for (var slot = 0; slot < TurtleBoard.SlotCount; slot++)
        {
            if (placed < sent.Placed.Count && sent.Placed[placed].Slot == slot) DispatchPackage(stack.Pop(), sent.Placed[placed++]);
            await Round.Wait(SlotGap);
        }

        await Round.Wait(LookDelay);
        foreach (var match in sent.Matches)
        {
            switch (match.Kind)
            {
                case MatchKind.Line:
                    UIMgr.Instance.ThreeHitImageAnim();
                    Collect(match.Collected);
                    InstantiationBag(match.Bags);
                    UIMgr.Instance.BagTip(match.Bags);
                    await Round.Wait(ReLookDelay);
                    break;
                case MatchKind.Pair:
                    UIMgr.Instance.HitImageAnim();
                    UIMgr.Instance.BagTip(match.Bags);
                    Collect(match.Collected);
                    InstantiationBag(match.Bags);
                    Log.Info("执行碰！");
                    await Round.Wait(ReLookDelay);
                    break;
                case MatchKind.Emptied:
                    UIMgr.Instance.ClearSceneImageAnim();
                    InstantiationBag(match.Bags);
                    UIMgr.Instance.BagTip(match.Bags);
                    break;
                case MatchKind.Full:
                    Collect(match.Collected);
                    break;
                default:
                    await Round.Wait(PileCheckDelay);
                    break;
            }
        }

        if (sent.Phase == RoundPhase.Finished) await Finish(sent.Swept);
        Done();
    }

    async Routine Finish(IReadOnlyList<int> swept)
    {
        pending++;
        Collect(swept);
        await Round.Wait(FinishDelay);
        UIMgr.Instance.ShowFinish(boxWithTurtlesCount);
        Done();
    }

    /// <summary>One bag from the pile into its slot, where it tears open into its turtle.</summary>
    void DispatchPackage(Node bag, Placed placed)
    {
        UIMgr.Instance.UpdateTmpText(stack.Count);
        slotBags[placed.Slot] = bag;
        var slot = sendTargetPosition[placed.Slot];
        MiniAudioManager.Instance.PlayOneShot(TurtleSounds.Move);
        bag.ScaleTo(SlotScale, FlyTime);
        bag.RotateTo(new Vector3(1, 1, 1), FlyTime);
        bag.JumpTo(slot, 3, FlyTime).Eased(Ease.InOutQuad).OnComplete(() => Open(bag, placed));
    }

    void Open(Node bag, Placed placed)
    {
        bag["Closed"].Active = false;
        Art.Effects.Play(TearEffect, things!, bag.Position + TearLift, tint: TurtleArt.Shells[placed.Colour]);
        MiniAudioManager.Instance.PlayOneShot(TurtleSounds.Si);
        var turtle = bag.Add(TurtleScene.TurtlePre(placed.Colour).Turned(yaw: Rng.Cosmetic.Range(0f, 360)).Hidden());
        if (placed.IsLucky)
        {
            UIMgr.Instance.LuckyImageAnim();
            InstantiationBag(Orders.PairBags);
            UIMgr.Instance.BagTip(Orders.PairBags);
            Log.Info("许愿 + 1");
        }

        bag.After(OpenTime, () =>
        {
            turtle.Active = true;
            turtle.Scale = new Vector3(0.2f);
            turtle.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        });
    }

    void Collect(IReadOnlyList<int> slots)
    {
        foreach (var slot in slots)
        {
            if (slotBags[slot] is not { } bag) continue;
            slotBags[slot] = null;
            RemoveTurtle(bag);
        }
    }

    /// <summary>Does nothing: the box fills as each turtle lands in it. Nothing calls it.</summary>
    public void AddTurtleToBox(int count)
    {
    }

    /// <summary>A moment after, the object stops being moved by the physics. Nothing starts it.</summary>
    public async Routine WaitForRemoveRigibody(Node t)
    {
        await Wait(TornSeconds);
        if (t.Find<Body>() is { } body) body.Enabled = false;
    }

    /// <summary>A moment after, a torn bag's part is hidden. Nothing starts it.</summary>
    public async Routine WaitForBagTornAnim(Node child)
    {
        await Wait(TornSeconds);
        child.Active = false;
    }

    /// <summary>A bag with its turtle jumps into the collection box and settles on the heap there.</summary>
    void RemoveTurtle(Node t)
    {
        lists.Add(t);
        var rest = BoxSpot(lists.Count);
        t.Sequence()
            .Append(t.JumpTo(rest, 2.4f, CollectTime).Eased(Ease.InOutQuad))
            .Join(t.ScaleTo(BoxScale, CollectTime));
        UIMgr.Instance.UpdateTmpText01();
    }

    void Done()
    {
        if (--pending > 0 || round is null || Round.IsOver) return;
        switch (round.Phase)
        {
            case RoundPhase.Play:
                UpdateCurrentGameState(GameState.Play);
                break;
            case RoundPhase.Offered when currentGameState != GameState.Extend:
                UpdateCurrentGameState(GameState.Extend);
                UIMgr.Instance.ShowOffer();
                break;
        }
    }

    /// <summary>A place on the heap of closed bags, a layer higher every six.</summary>
    static Vector3 PileSpot(int index) => Heap(TurtleScene.Box2, index, perLayer: 6, layer: 0.22f);

    static Vector3 BoxSpot(int index) => Heap(TurtleScene.Box1, index, perLayer: 9, layer: 0.12f);

    static Vector3 Heap(Vector3 box, int index, int perLayer, float layer)
    {
        var (half, dice) = (TurtleScene.BoxSize / 2 - new Vector3(0.55f, 0, 0.5f), Rng.Cosmetic);
        var height = 0.15f + MathF.Min(index / perLayer * layer, TurtleScene.BoxSize.Y + 0.6f);
        return box + new Vector3(dice.Range(-half.X, half.X), height, dice.Range(-half.Z, half.Z));
    }
}
