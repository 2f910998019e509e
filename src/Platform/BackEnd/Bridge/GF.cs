namespace Tambor.Velmor.Bridge;

/// <summary>Holds the bridge that the SDK uses.</summary>
public sealed class GF
{
    BridgeBase bridge = new CSBridge();

    public static BridgeBase Pelk
    {
        get => PerRun<GF>.Value.bridge;
        set => PerRun<GF>.Value.bridge = value;
    }
}
