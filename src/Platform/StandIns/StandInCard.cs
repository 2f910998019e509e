namespace Tambor.StandIns;

/// <summary>
/// A modal card on a canvas of its own that gives one answer. The game's clock stops behind it, as it does when a phone
/// brings another screen to the front.
/// </summary>
public abstract class StandInCard : Component
{
    /// <summary>Above every canvas of the games.</summary>
    public const int Order = 30000;

    bool? outcome;

    /// <summary>Shows the card; <paramref name="answer"/> gets "true" or "false" once it has gone.</summary>
    public StandInCard Open(Action<string> answer)
    {
        Scenes.Persistent.Add(new Node(GetType().Name, new Canvas(Order), this, Build()));
        AwaitOutcome(answer);
        return this;
    }

    protected abstract Node Build();

    /// <summary>Ends the card. Only the first call counts.</summary>
    protected void Finish(bool succeeded)
    {
        if (outcome is not null) return;
        outcome = succeeded;

        // Inside a mini-game the switch may have changed without the main game's audio hearing of it.
        if (DataMgr.SettingData.audioMute != 1) AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
    }

    async Routine AwaitOutcome(Action<string> answer)
    {
        var scale = Time.Scale;
        Time.Scale = 0;
        await Until(() => outcome is not null);

        // Whoever has set the clock going in the meantime, such as a new scene, knows better.
        if (Time.Scale == 0) Time.Scale = scale;
        Node.Destroy();
        answer(outcome == true ? AndroidAdMono.Success : "false");
    }
}
