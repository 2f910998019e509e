namespace Tambor.TurtlesTouch;

/// <summary>
/// The big send button. Every press clicks and squashes it; a press sends only once <see cref="time"/> has passed since the
/// last send, and only while the board waits for one.
/// </summary>
public sealed class SendButtonClick : Component, IPressDownHandler
{
    const float SquashTime = 0.1f;

    static readonly Color Waiting = Color.Hex(0xC9CEDC);

    Label? word, english;

    /// <summary>The least time between two sends, and from the scene's start to the first.</summary>
    public float time { get; } = 6.5f;

    /// <summary>Time since the last send.</summary>
    public float timer { get; private set; }

    public bool IsReady => timer >= time && GamePlay.Existing is { isCanClickSend: true };

    public void OnPressDown() => ClickSend();

    /// <summary>Clicks and squashes the button, and sends when a send is due.</summary>
    public void ClickSend()
    {
        if (IsReady && GamePlay.Instance.DispatchPackages()) timer = 0;
        MiniAudioManager.Instance.PlayOneShot(TurtleSounds.Click);
        var cap = Node["Cap"];
        cap.Sequence()
            .Append(cap.ScaleTo(new Vector3(1, 0.6f, 1), SquashTime))
            .Append(cap.ScaleTo(Vector3.One, SquashTime));
    }

    /// <summary>The words on the button go grey while a press would not send.</summary>
    protected override void OnFrame()
    {
        timer += Time.Delta;
        word ??= Node["Word"].Get<Label>();
        english ??= Node["Word/English"].Get<Label>();
        var colour = IsReady ? Color.White : Waiting;
        if (word.Color != colour) word.Color = english.Color = colour;
    }
}
