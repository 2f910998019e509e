namespace Tambor.DOZI;

/// <summary>A road object that the cars' casts count as special, on the layer they call so; it sets itself up on its first frame.</summary>
public abstract class BaseSpecialObject : Component
{
    protected override void OnCreate() => Node.Layer = GameData.Water;

    protected override void OnStart() => Init();

    public abstract void Init();
}
