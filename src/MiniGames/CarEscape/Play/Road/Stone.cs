namespace Tambor.DOZI;

/// <summary>A stone on the road: it stops every car but the shovel, which takes it up.</summary>
public sealed class Stone : BaseSpecialObject
{
    /// <summary>What makes a shovel pick it up.</summary>
    public const string Tag = "TrafficLightTag";

    public override void Init() => Node.Tag = Tag;
}
