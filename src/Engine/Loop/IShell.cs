namespace Tambor.Engine;

/// <summary>What a game may ask of the desktop around its window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Opens an http or https address in the system's browser.</summary>
    void Open(Uri address);
}
