using Tambor.MiniGames;

namespace Tambor.SodaCanMergeGame;

/// <summary>
/// The game screen: it deals a new board of the one template for every level, hands out the flying cans and the bursts,
/// and owns what a level begins, so no wait of the centre's outlives it.
/// </summary>
sealed class SodaCanMergeGameUI(Func<Node> levelPrefab, Node gameLayer, Node recycle)
    : RingScreen<SodaCanMergeGameUI>(gameLayer, recycle)
{
    readonly Pools<Particles> effectPools = new();

    /// <summary>Input waits while cans fly and merge.</summary>
    public bool isTweening { get; set; }

    public override int Level
    {
        get => SodaMergeUIManager.Saved.Value;
        set => SodaMergeUIManager.Saved.Value = value;
    }

    protected override MiniGameBridge Facade => SodaCanMerge.Instance;

    /// <summary>A new deal of the one template.</summary>
    public override void switchLevel(int levelId)
    {
        isTweening = false;
        _gameLayer.DestroyChildren();
        curLevel = levelId >= 1 ? 0 : levelId;
        Log.Info($"=======levelID {curLevel}");
        _gameLayer.Add(levelPrefab());
    }

    public SodaCanMove GetSodaCanMove() => recycleLayer.Add(SodaCanMove.Build()).Get<SodaCanMove>();

    /// <summary>A burst of fizz in a can's colour, given back to the pool when it has played out.</summary>
    public Particles ShowEffect(Vector3 position, int color)
    {
        var effect = effectPools.GetObject();
        (effect.Node.Position, effect.Node.Rotation, effect.Color) = (position, Quaternion.Identity, CanArt.ColorOf(color));
        effect.Node.Active = true;
        effect.Play();
        effectPools.DelayTimeRecycleObject(Round, effect, CanArt.Fizz.Length);
        return effect;
    }

    /// <summary>The colour table of the cans.</summary>
    public SodaCanMergeConfigData sodaCanMergeConfigData { get; } = new();

    /// <summary>The templates of a flying can, of a can standing in a slot, and of the burst.</summary>
    public Func<Node> sodaCanMovePrefab => SodaCanMove.Build;

    public Func<int, Node> sodaCanModelPrefab => SodaCanModel.Build;

    public Func<Node> effectPrefab => static () => new Node("Effect", new Particles(CanArt.Fizz));

    /// <summary>The look of a can of a colour.</summary>
    public Mesh GetMaterial(int color) => sodaCanMergeConfigData.Materials[color];

    /// <summary>A can for a slot, under the recycle layer; the slots make their own, so nothing starts it.</summary>
    public SodaCanModel GetSodaCanModel() => recycleLayer.Add(sodaCanModelPrefab(0)).Get<SodaCanModel>();

    /// <summary>Counts the level on by one and says so; nothing starts it.</summary>
    public void PassLevel()
    {
        curLevel++;
        Log.Info($"当前下一关{curLevel}");
    }

    /// <summary>Sets the level and says so; nothing starts it.</summary>
    public void setCurLevel(int n)
    {
        curLevel = n;
        Log.Info($"当前下一关{curLevel}");
    }

    /// <summary>Starts again from the one template; nothing starts it.</summary>
    public void loadLevelMsg() => curLevel = 0;

    /// <summary>Does nothing: the settings button opens the shared overlay itself; nothing starts it.</summary>
    public void on_btnSetting()
    {
    }

    protected override void OnCreate() => effectPools.Init(() => new Node("Effect", new Particles(CanArt.Fizz)), recycleLayer);

    /// <summary>The board dealt for the level in play, which its check has let through.</summary>
    public CanBoard Dealt { get; private set; } = null!;

    protected override void BuildLevel(int level)
    {
        var rings = CanScene.Radii.Length;
        var dealt = CanBoard.Dealing(rings, Rng.Shared);
        Dealt = LevelChecks.Checked("Can Rings", level, dealt, LevelCheck.Problems(dealt, rings));
        switchLevel(0);
    }

    protected override void ClearLevel()
    {
        effectPools.DestorySelf();
        base.ClearLevel();
    }
}
