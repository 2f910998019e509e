using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tambor.Desktop;

/// <summary>Plays the game's mixer on the sound device, which pulls from it on a thread of its own.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int BitsPerSample = 32;

    readonly FillCallback fill;
    readonly AudioStream stream;
    volatile bool isPaused;

    SoundOutput()
    {
        // The field keeps the delegate alive for as long as the device may call it.
        fill = Fill;
        stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, BitsPerSample, channels: 1);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void FillCallback(float* samples, uint count);

    public Mixer Mixer { get; } = new();

    public bool IsPaused
    {
        get => isPaused;
        set => isPaused = value;
    }

    /// <summary>Null when there is no device: the game then plays in silence.</summary>
    /// <remarks>
    /// It may open while the window does, so it leaves the library's log level to the caller: set here, it could silence
    /// the failures that the window's opening listens for.
    /// </remarks>
    public static SoundOutput? Open()
    {
        LibraryLog.SilenceAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    void Fill(float* samples, uint count)
    {
        var output = new Span<float>(samples, (int)count);
        if (isPaused) output.Clear();
        else Mixer.Fill(output);
    }
}
