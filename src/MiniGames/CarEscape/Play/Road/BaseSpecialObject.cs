namespace Tambor.DOZI;

/// <summary>A road object that the cars' casts count as special, on the layer they call so; it sets itself up on its first frame.</summary>
public abstract class BaseSpecialObject : Component
{
    protected override void OnCreate() => Node.Layer = GameData.Water;

    protected override void OnStart() => Init();

    public abstract void Init();
}

/// <summary>A stone on the road: it stops every car but the shovel, which takes it up.</summary>
public sealed class Stone : BaseSpecialObject
{
    /// <summary>What makes a shovel pick it up.</summary>
    public const string Tag = "TrafficLightTag";

    public override void Init() => Node.Tag = Tag;
}

/// <summary>The wall that closes a side of a corner or a T crossing.</summary>
public sealed class Wall : BaseSpecialObject
{
    public const string Tag = "WallTag";

    public override void Init() => Node.Tag = Tag;
}
