namespace Tambor.Engine;

/// <summary>How a tween repeats.</summary>
public enum LoopKind
{
    /// <summary>Every pass begins at the start again.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
