namespace Tambor.RainByCarScene;

/// <summary>A parking spot's two looks: open, or locked behind a barrier with a video sign to tap.</summary>
public sealed class Bool_CarSpawnPointLockTrigger(int id) : Component
{
    public int id { get; } = id;

    public Node openObj => Node["Open"];

    public Node lockObj => Node["Lock"];

    public bool IsLocked => lockObj.Active;

    protected override void OnCreate()
    {
        var level = LevelMgr.Instance;
        level.LevelInitOver += () => Show(locked: !level.carWaitPaths.ContainsKey(this.id));
        level.TriggerUnLockCarWaitPoint += spot =>
        {
            if (IsLocked && spot == this.id) Show(locked: false);
        };
    }

    void Show(bool locked) => (openObj.Active, lockObj.Active) = (!locked, locked);
}
