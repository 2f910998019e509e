namespace Tambor.Desktop;

/// <summary>Work on other threads that runs native code, which must be over before the process ends.</summary>
static class Background
{
    /// <summary>Waits until each is over, however it ended: what went wrong is for whoever asks for its result.</summary>
    public static void AwaitQuietly(params ReadOnlySpan<Task> work)
    {
        foreach (var task in work) ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
    }
}
