namespace Tambor;

/// <summary>The main game's pools. What is parked in them outlasts scene loads.</summary>
public sealed class PoolMgr : ObjectPools
{
    public static PoolMgr Instance => Managers.Get<PoolMgr>();

    protected override void Load(string path, Action<Node?> loaded) => ResMgr.Instance.LoadAsync(path, loaded);
}
