using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Tambor.Desktop;

/// <summary>The system's clipboard and browser.</summary>
sealed class DesktopShell : IShell
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    public void Open(Uri address)
    {
        // The system would as readily run a file or any scheme's handler, and addresses can come from a server.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            Log.Warning("Refused to open an address that is not http or https.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"No browser could be started for {address.Host} (error {exception.NativeErrorCode}).");
        }
    }
}
