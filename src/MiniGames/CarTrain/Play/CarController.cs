using Tambor.MiniGames;
using Tambor.Art;

namespace Tambor.MenByCar;

/// <summary>
/// One car on the square, which plays out the drive that the rules decided for it: it drives along its side axis at
/// <see cref="Speed"/>, takes on a carriage for each person it picks up, and bumps, or turns onto the exit road, or drives
/// off the screen.
/// </summary>
public sealed partial class CarController(int id) : Component, ITriggerHandler
{
    public const float Speed = 22;

    /// <summary>The remove booster's car goes this many times as fast.</summary>
    public const float RemoveBoost = 2.2f;

    public const float backDistance = 0.34f;
    public const float clickWaitTime = 0.95f;
    public const float CooldownTime = 1;

    /// <summary>The first carriage stands this far behind the attach point, the others this far behind each other.</summary>
    public const float FirstCarriage = 1.15f, CarriageGap = 1.07f;

    const float NudgeReach = 0.6f, NudgeTime = 0.1f;
    public const float RoadLeaveTime = 0.6f;
    const float BoardDelay = 0.03f;
    const float EffectTime = 0.5f;

    /// <summary>A person boards when the nose is this far short of their middle.</summary>
    const float BoardReach = 0.45f;

    /// <summary>Past this share of the view beyond its edges a car has left.</summary>
    const float OffScreen = 0.2f;

    /// <summary>The shadow's tint while the car is selected.</summary>
    public static readonly Color newColor = new(0, 0, 0, 1);

    static readonly Vector3 EmotionLift = new(0, 1.5f, 0);
    static readonly Picture[] Emotions = [Emoji.Angry, Emoji.Surprised, Emoji.Sweat];

    /// <summary>A carriage with a passenger aboard, which <see cref="TrainArt.Dress"/> paints for its car.</summary>
    static readonly Template Carriage = new("Carriage", () => new Node("Carriage",
                new BoxCollider(new(TrainBox.PerCarriage * 0.9f, 0.8f, 0.7f), new(0, 0.4f, 0)) { IsTrigger = true },
                TrainArt.CarriageModel(ColorIds.Purple, bandaged: false), new PopIn())
            .Tagged(TrainScene.CarriageTag).OnLayer(TrainScene.CarriageLayer));

    readonly List<Node> train = [];
    Drive? drive;
    float travelled, stopAt;
    int boardings;
    bool onRoad, isTinted;

    public int Id => id;

    public float moveSpeed { get; private set; } = Speed;

    public Vector3 moveDirection { get; private set; }

    public bool isMoving { get; private set; }

    /// <summary>It was tapped and waits for the release that sets it off.</summary>
    public bool isSelected { get; private set; }

    /// <summary>The engine's shadow on the ground, which the selection tints.</summary>
    public BlobShadow? shadowRenderer => Node.Find("Model")?.Find<BlobShadow>();

    /// <summary>The shadow's own colour, which it gets back as the car drives.</summary>
    public Color originalColor { get; private set; } = BlobShadow.Shade;

    /// <summary>Locked for a moment after a bump or a refused start.</summary>
    public bool isClickable { get; private set; } = true;

    /// <summary>The lock after a bump or a refused start is running.</summary>
    public bool isInCooldown => !isClickable;

    /// <summary>The carriages, the one next to the car first.</summary>
    public IReadOnlyList<Node> carriages => train;

    /// <summary>It is off the board and on its way out; the rules no longer know it.</summary>
    public bool IsLeaving => drive?.HasLeft == true && isMoving;

    Node attachmentPoint => Node["CarriageAttachPoint"];

    /// <summary>The side axis, along which it drives.</summary>
    public Vector3 SideAxis => Vector3.Normalize(Node.Right with { Y = 0 });

    /// <summary>The car hears a tap: it stands, and no bump's lock holds it.</summary>
    public bool IsCanClick() => isClickable && !isMoving;

    /// <summary>An accepted tap: the car waits for the release, its shadow black meanwhile.</summary>
    public void SelectCar()
    {
        isSelected = true;
        ChangeShadowColor(newColor);
    }

    /// <summary>Tints the shadow, keeping its own colour for <see cref="BackShadowColor"/>.</summary>
    public void ChangeShadowColor(Color colour)
    {
        if (shadowRenderer is not { } shadow) return;
        if (!isTinted) originalColor = shadow.Color;
        (shadow.Color, isTinted) = (colour, true);
    }

    public void BackShadowColor(Color colour)
    {
        if (shadowRenderer is { } shadow) (shadow.Color, isTinted) = (colour, false);
    }

    /// <summary>
    /// The path probe: true when the car may start, false with what stands right at its nose and refuses the start (the
    /// rules' <see cref="TrainBoard.Blocking"/>).
    /// </summary>
    public bool CheckCarMoveConditions(out GridPos blocker)
    {
        var found = LevelManager.Instance.Board.Blocking(id);
        blocker = found ?? default;
        return found is null;
    }

    /// <summary>Whether a release at <paramref name="targetPosition"/> sets the car off forwards, by the rule of <see cref="Steering"/>.</summary>
    public bool DetermineMoveDirection(Vector3 targetPosition, float pressX, bool removeMode) =>
        Steering.Forwards(Node.Position, SideAxis, targetPosition, pressX, removeMode);

    /// <summary>Starts the drive that the rules decided, from where the car stands.</summary>
    public void DoMoveCar(Drive decided, bool removeMode)
    {
        isSelected = false;
        BackShadowColor(originalColor);
        (drive, travelled, boardings, onRoad) = (decided, 0, 0, false);
        moveDirection = SideAxis;
        moveSpeed = Speed * (removeMode ? RemoveBoost : 1);
        stopAt = decided.End == DriveEnd.Bumped ? decided.Cells * TrainArt.Cell + backDistance : float.PositiveInfinity;
        // A car with a free way, or in remove mode, touches nothing any more: it drives until it is out of sight.
        if (decided.End == DriveEnd.FreePath || removeMode) DropColliders();
        isMoving = true;
        AudioManager.PlayAudio(AudioType.Move);
    }

    /// <summary>A start that something right at the nose refuses: a nudge forwards and back, and a moment's lock.</summary>
    public async Routine MoveAndReturn()
    {
        var start = Node.Position;
        var target = start + SideAxis * NudgeReach;
        ShowEffectPre();
        await Node.MoveTo(target, NudgeTime);
        await Node.MoveTo(start, NudgeTime);
        Node.Get<CarShake>().ShakeCar();
        Cooldown();
    }

    /// <summary>Adds a carriage for a person who boarded, and fits the car's box to the train.</summary>
    public void CreateCarriagePrefab(bool bandaged)
    {
        var place = new Vector3(-FirstCarriage - CarriageGap * train.Count, 0, 0);
        var colour = Node.Get<ColorCheck>().a;

        // A boarding happens several times a second: a carriage of a train that has gone is taken on again, repainted.
        var carriage = LevelManager.Instance.Carriages.GetObj(Carriage, attachmentPoint).At(place);
        TrainArt.Dress(carriage["Model"], colour, bandaged);
        carriage.Get<BoxCollider>().Enabled = true;

        // The rider faces the camera whichever way the train points, so that the player sees whom it carries.
        carriage["Model/Rider"].Euler = new Vector3(0, 180, 0);
        train.Add(carriage);
        CheckAndFixCarBoxCollider();
        AudioManager.PlayAudio(AudioType.GetPerson);
    }

    /// <summary>Parks the carriages, which the car's going would otherwise take with it.</summary>
    public void ParkTrain()
    {
        foreach (var carriage in train) LevelManager.Instance.Carriages.PushObj(carriage);
        train.Clear();
    }

    /// <summary>The carriage of a colour, its passenger plain.</summary>
    public static Node SelectColorCarriage(int colorValue) => TrainArt.CarriageModel(colorValue, bandaged: false);

    /// <summary>The carriage of a colour, its passenger bandaged.</summary>
    public static Node SelectColorCarriage01(int colorValue) => TrainArt.CarriageModel(colorValue, bandaged: true);

    /// <summary>Puts the car back where the rules say it stands, with the train that they give it.</summary>
    public void AdjustCarBoxColliderAfterRevoke(Vector3 position, IReadOnlyList<bool> carriagesLeft)
    {
        (isMoving, drive) = (false, null);
        Node.KillTweens();
        Node.Position = position;
        if (carriagesLeft.Count != train.Count)
        {
            ParkTrain();
            foreach (var bandaged in carriagesLeft) CreateCarriagePrefab(bandaged);
        }

        CheckAndFixCarBoxCollider();
    }

    /// <summary>The box stretches back over the train as it stands, and no further.</summary>
    public void CheckAndFixCarBoxCollider()
    {
        if (Node.Find<BoxCollider>() is not { } box || box.Node != Node) return;
        box.Size = box.Size with { X = TrainBox.Length(train.Count) };
        box.Centre = box.Centre with { X = TrainBox.Centre(train.Count) };
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == TrainScene.RoadTag && !onRoad && drive?.HasLeft == true) TurnOntoRoad();
    }

    protected override void OnFrame()
    {
        if (!isMoving || LevelManager.Instance.IsFrozen) return;
        var step = moveSpeed * Time.Delta;
        var arrives = travelled + step >= stopAt;
        if (arrives) step = stopAt - travelled;
        Node.Position += moveDirection * step;
        travelled += step;
        if (!onRoad) PickUp();
        if (arrives) Bump();
        else if (IsOffScreen()) LevelManager.Instance.CarLeft(this);
    }

    void PickUp()
    {
        while (drive is { } decided && boardings < decided.Boarded.Count
            && travelled >= decided.Boarded[boardings].Manhattan(decided.From) * TrainArt.Cell - BoardReach)
        {
            var bandaged = LevelManager.Instance.GetOnCar(decided.Boarded[boardings++]);
            Node.After(BoardDelay, () => CreateCarriagePrefab(bandaged));
        }
    }

    /// <summary>Ran into something: backs off onto its cell, shakes, frowns, and is locked for a moment.</summary>
    void Bump()
    {
        isMoving = false;
        ShowAnimationDisplay();
        BackMoveCar(backDistance);
        AudioManager.PlayAudio(AudioType.Stop);
        ShowEffectPre();
        Node.Get<CarShake>().ShakeCar();
        ShowEmotions();
        Cooldown();
        if (drive?.Blocker is { } blocker) LevelManager.Instance.Shake(blocker);
        LevelManager.Instance.CarStopped(this);
    }

    /// <summary>Backs off along the way it came.</summary>
    void BackMoveCar(float distance) => Node.Position -= moveDirection * distance;

    /// <summary>The puff of smoke at the nose of a car that ran into something.</summary>
    void ShowAnimationDisplay() =>
        Effects.Play(TrainArt.Smoke, Node.Parent!, Node.Position + SideAxis * 0.5f + Vector3.Up * 0.3f, scale: 0.8f);

    void TurnOntoRoad()
    {
        onRoad = true;
        DropColliders();
        AudioManager.PlayAudio(AudioType.Leave);
        var north = Rng.Shared.Range(0, 2) == 1;
        var euler = Node.Euler;
        Node.Euler = euler with { Y = north ? -90 : 90 };
        moveDirection = north ? Vector3.Forward : -Vector3.Forward;
        LevelManager.Instance.Round.After(RoadLeaveTime, () => LevelManager.Instance.CarLeft(this));
    }

    bool IsOffScreen()
    {
        var point = Camera.Main.WorldToScreen(Node.Position) / Screen.Size;
        return point.X > 1 + OffScreen || point.X < -OffScreen || point.Y > 1 + OffScreen || point.Y < -OffScreen;
    }

    void Cooldown()
    {
        isClickable = false;
        Node.After(CooldownTime, () => isClickable = true);
    }

    void ShowEffectPre() => Effects.Play(Effects.Bump, Node.Parent!, Node.Position + SideAxis * 0.55f + Vector3.Up * 0.5f, scale: 0.7f);

    void ShowEmotions()
    {
        var face = new Sprite(Rng.Cosmetic.Pick(Emotions), 1.2f) { FacesCamera = true };
        var emotion = Node.Parent!.Add(new Node("Emotion", face, new PopIn()).At(Node.Position + EmotionLift));
        emotion.After(EffectTime, emotion.Destroy);
    }

    void DropColliders()
    {
        // A car that can touch nothing more keeps no collider that a cast or a trigger could see.
        foreach (var box in Node.AllBelow<BoxCollider>()) box.Enabled = false;
    }
}
