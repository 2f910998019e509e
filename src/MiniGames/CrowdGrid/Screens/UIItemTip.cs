namespace Tambor.ZuzozArOvEdu;

/// <summary>A short golden line that rises and fades, saying why a prop cannot be used now.</summary>
public sealed class UIItemTip(Label text, Vector3 StartPos, Vector3 EndPos) : Component
{
    const float duration = 1;
    static readonly Color goldColor = new(1, 0.83f, 0.66f, 1);
    static readonly Color transparentGoldColor = new(1, 0.83f, 0.66f, 0);

    /// <summary>The line of each prop that can be refused, and the word logged with it; another prop keeps the last line.</summary>
    static readonly Dictionary<int, (string Line, string Logged)> Tips = new()
    {
        [3] = ("没有可以飞到车上的人!", "飞人"),
        [2] = ("没有可以用于撤回的人!", "撤回"),
        [1] = ("没有可以用于交换的人!", "换位"),
    };

    readonly List<Tween> playingSequences = [];

    public void ShowTip(int propId)
    {
        if (Tips.TryGetValue(propId, out var tip))
        {
            text.Text = tip.Line;
            Log.Info(tip.Logged);
        }

        MoveText(StartPos, EndPos);
    }

    void MoveText(Vector3 from, Vector3 to)
    {
        foreach (var playing in playingSequences) playing.Complete();
        playingSequences.Clear();
        Node.Scale = Vector3.One;
        Node.Position = from;
        text.Color = goldColor;
        Node.Active = true;
        var sequence = Node.Sequence()
            .Append(Node.MoveTo(to, duration).Eased(Ease.OutQuad))
            .Append(Node.Animate(1, 0, duration, alpha => text.Color = Color.Lerp(transparentGoldColor, goldColor, alpha)).Eased(Ease.OutQuad))
            .Unscaled()
            .OnComplete(() => Reset(from));
        playingSequences.Add(sequence);
    }

    void Reset(Vector3 from)
    {
        Node.Position = from;
        Node.Scale = Vector3.Zero;
        text.Color = goldColor;
    }
}
