namespace Tambor.QuillonMiniGame;

/// <summary>One tip: it pops up, stays for a second and shrinks away.</summary>
public sealed class TipPopUI : Component
{
    const float PopSeconds = 0.2f;
    const float StaySeconds = 1;
    const float RiseSeconds = 0.1f;
    const float RiseHeight = 200;

    Tween? rise;
    float height;

    public async Routine Show(string text)
    {
        Node.Get<Label>().Text = text;
        height = 0;
        Node.At(0, 0).Scaled(0).Active = true;
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        await Wait(StaySeconds);
        await Node.ScaleTo(0, PopSeconds);
        rise?.Kill();
        Node.Active = false;
    }

    /// <summary>Counts from where the last rise was going, so that tips in quick succession do not overlap.</summary>
    public void Rise()
    {
        rise?.Kill();
        rise = Node.SlideTo(Axis.Y, height += RiseHeight, RiseSeconds);
    }
}
