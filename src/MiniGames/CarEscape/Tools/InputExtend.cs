namespace Tambor.DOZI;

/// <summary>Input queries that answer only once switched on for the device; as the game starts them, every one answers false. Nothing calls them.</summary>
public static class InputExtend
{
    sealed class Switches
    {
        public bool OnEditor { get; set; } = true;

        public bool OnOther { get; set; }
    }

    static Switches State => PerRun<Switches>.Value;

    public static bool OpenInputExtendOnOther
    {
        get => State.OnOther;
        set => State.OnOther = value;
    }

    public static bool GetMouseButtonDown(int button) => Pointer.Pressed && IsResponse($"{button}", "MouseButtonDown");

    public static bool GetMouseButton(int button) => Pointer.Held && IsResponse($"{button}", "MouseButton");

    public static bool GetMouseButtonUp(int button) => Pointer.Released && IsResponse($"{button}", "MouseButtonUp");

    public static bool IsResponse(string keyName, string sufx)
    {
        if (State.OnOther) Log.Info($"A-{Time.Now}{keyName} {sufx}");
        return State.OnOther;
    }
}
