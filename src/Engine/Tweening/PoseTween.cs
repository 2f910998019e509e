namespace Tambor.Engine;

/// <summary>
/// Takes one part of a node's pose straight to an end. It does what a value tween would, without the four delegates that
/// one needs, for these are the tweens that games start most often.
/// </summary>
sealed class PoseTween(Node node, PoseTween.Part part, Vector3 end, float seconds) : Tween(node, seconds)
{
    Vector3 start;

    public enum Part
    {
        Position,
        LocalPosition,
        Offset,
        Scale,
    }

    internal override float Distance => Vector3.Distance(Current, end);

    Vector3 Current => part switch
    {
        Part.Position => node.Position,
        Part.LocalPosition => node.LocalPosition,
        Part.Offset => node.Offset,
        _ => node.Scale,
    };

    private protected override void Begin() => start = Current;

    private protected override void Apply(float progress)
    {
        var value = Vector3.Lerp(start, end, progress);
        switch (part)
        {
            case Part.Position:
                node.Position = value;
                break;
            case Part.LocalPosition:
                node.LocalPosition = value;
                break;
            case Part.Offset:
                node.Offset = value;
                break;
            default:
                node.Scale = value;
                break;
        }
    }
}
