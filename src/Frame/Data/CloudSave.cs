namespace Tambor;

/// <summary>Where a back end makes itself known to the saved data. With none, progress stays on this machine.</summary>
public sealed class CloudSave : Singleton<CloudSave>
{
    /// <summary>How long the start waits for the back end to start, and then again for its answer, in seconds.</summary>
    public const float Patience = 5;

    /// <summary>The back end has started, has failed to, or has been waited for long enough.</summary>
    public bool IsStartOver { get; set; }

    /// <summary>The back end, once it has started.</summary>
    public ICloudStore? Store { get; set; }
}
