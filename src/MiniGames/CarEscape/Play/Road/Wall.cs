namespace Tambor.DOZI;

/// <summary>The wall that closes a side of a corner or a T crossing.</summary>
public sealed class Wall : BaseSpecialObject
{
    public const string Tag = "WallTag";

    public override void Init() => Node.Tag = Tag;
}
