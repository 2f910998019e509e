namespace Tambor.DOZI;

/// <summary>
/// Input queries that answer only once switched on for the device; as the game starts them, every one answers false. They
/// hear the world's presses through <see cref="Ear"/>, so a press on the interface is never one of theirs. Nothing calls them.
/// </summary>
public static class InputExtend
{
    sealed class Switches
    {
        public bool OnEditor { get; set; } = true;

        public bool OnOther { get; set; }

        /// <summary>The frames of the last world press and of its release, and whether the finger is still down.</summary>
        public (int Pressed, int Released, bool Held) Finger { get; set; } = (-1, -1, false);
    }

    static Switches State => PerRun<Switches>.Value;

    public static bool OpenInputExtendOnOther
    {
        get => State.OnOther;
        set => State.OnOther = value;
    }

    /// <summary>The one finger is button 0.</summary>
    public static bool GetMouseButtonDown(int button) =>
        button == 0 && State.Finger.Pressed == Time.Frame && IsResponse($"{button}", "MouseButtonDown");

    public static bool GetMouseButton(int button) => button == 0 && State.Finger.Held && IsResponse($"{button}", "MouseButton");

    public static bool GetMouseButtonUp(int button) =>
        button == 0 && State.Finger.Released == Time.Frame && IsResponse($"{button}", "MouseButtonUp");

    /// <summary>
    /// The key was typed in this frame. The engine reports typed text rather than keys held and let go, so of the three
    /// key queries only this one can be answered.
    /// </summary>
    public static bool GetKeyDown(char key) => Keyboard.Typed(key) && IsResponse($"{key}", "KeyDown");

    public static bool IsResponse(string keyName, string sufx)
    {
        if (State.OnOther) Log.Info($"A-{Time.Now}{keyName} {sufx}");
        return State.OnOther;
    }

    /// <summary>Stands beside a <see cref="PressCatcher"/> and tells the queries of the world presses that the board leaves.</summary>
    public sealed class Ear : Component, IPressHandler
    {
        void IPressHandler.OnPress(WorldPress press) => State.Finger = (Time.Frame, State.Finger.Released, true);

        void IPressHandler.OnRelease(WorldPress press) => State.Finger = (State.Finger.Pressed, Time.Frame, false);
    }
}
