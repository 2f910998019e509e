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

    /// <summary>An empty English line is not shown.</summary>
    public async Routine Show(string text, string english)
    {
        var words = Node["Words"];
        words.Get<Label>("Caption").Text = text;
        var line = words.Get<Label>("English");
        line.Text = english;
        line.Node.Active = english.Length > 0;
        height = 0;
        Node.At(0, 0).Scaled(0).Active = true;
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        await Wait(StaySeconds);
        await Node.ScaleTo(0, PopSeconds);
        rise?.Kill();
        Node.Active = false;
    }

    /// <summary>Counts from where the last rise was going, so that tips in quick succession do not overlap.</summary>
    public void UpdatePos()
    {
        rise?.Kill();
        rise = Node.SlideTo(Axis.Y, height += RiseHeight, RiseSeconds);
    }
}
