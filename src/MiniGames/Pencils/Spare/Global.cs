namespace Tambor.PencilCaseMerge;

/// <summary>
/// The game's shortcuts: its screen and level in play, the saved level, whether a point lies over the interface, the
/// vibration and a scene load. Nothing starts it: the screen, the level and the input reach each other directly.
/// </summary>
static class Global
{
    public static GameUI? gameUI => GameUI.Existing;

    public static LevelItem? levelItem => GameUI.Existing?.LevelItem;

    public static int Level
    {
        get => GameUI.Saved.Value;
        set => GameUI.Saved.Value = value;
    }

    /// <summary>Whether a press at this screen point would land on the interface rather than on the desk.</summary>
    public static bool IsRayCastUI(float x, float y) => Canvas.HitTest(new Vector2(x, y)) is not null;

    /// <summary>Does nothing: the vibration switch has no effect in this game.</summary>
    public static void TriggerVibrator()
    {
    }

    /// <summary>Loads a scene by name a little each frame, then calls back.</summary>
    public static async Routine LoadSence(string name, Action callback)
    {
        await Scenes.LoadAsync(name);
        callback();
    }
}
