namespace Tambor;

/// <summary>Moves its node along x for ever, wrapping round between two ends.</summary>
sealed class Drift(float speed, float left, float right) : Component
{
    protected override void OnFrame()
    {
        var (place, span) = (Node.Rect.Position, right - left);
        var x = (place.X - left + speed * Time.Delta + span) % span + left;
        Node.At(x, place.Y);
    }
}
