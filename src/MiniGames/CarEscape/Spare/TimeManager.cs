using System.Buffers.Binary;
using System.Net.Sockets;

namespace Tambor.DOZI;

/// <summary>
/// A clock set from a network time server and run on one second at a time, with countdown and stopwatch timers kept by
/// key. Nothing in the game creates it or calls it: no scene carries it. It asks only the server that the build names, and
/// only a few times; an answer is taken only from a server in good standing.
/// </summary>
public sealed class TimeManager : ManagerBase<TimeManager>
{
    public const int NtpPort = NetworkTime.Port;
    public const int NtpMessageSize = NetworkTime.MessageSize;

    /// <summary>A clock that fails this many fetches in a row asks no more until it is started again.</summary>
    public const int MaxFetchNetworkTimeCount = 3;

    /// <summary>How long an answer is waited for, and how long a fetch may hang before it is tried again.</summary>
    const int AnswerMilliseconds = 3000;

    const float RetrySeconds = 3;

    DateTime _networkTime;
    bool _isFetchingNetworkTime;
    float _fetchingTimer;
    int failures;
    Dictionary<string, Timer>? _timers;

    public bool IsFocused { get; private set; } = true;

    /// <summary>A fetch has ended, with an answer or with an error.</summary>
    public bool IsNetworkConnected { get; private set; }

    /// <summary>The server asked; empty, the clock keeps the device's time.</summary>
    public string NtpServer { get; set; } = HostSettings.TimeServerHost;

    /// <summary>The device's time, in universal time, like the server's.</summary>
    static DateTime DeviceTime => Time.Now.UtcDateTime;

    public override void Init()
    {
        _networkTime = DeviceTime;
        failures = 0;
        FetchNetworkTimeFromNetwork();
        Run(UpdateNetworkTimeInGame());
        Run(LoadTimers());
    }

    public DateTime GetNetworkTime() => _networkTime;

    public void FetchNetworkTimeFromNetwork()
    {
        if (string.IsNullOrEmpty(NtpServer) || failures >= MaxFetchNetworkTimeCount) return;
        Run(FetchNetworkTimeAsync());
    }

    public void ReTryFetchNetworkTime()
    {
        (_isFetchingNetworkTime, _fetchingTimer) = (false, 0);
        FetchNetworkTimeFromNetwork();
    }

    async Routine FetchNetworkTimeAsync()
    {
        DebugExtend.Log($"UpdateNetworkTimeAsync _isFetchingNetworkTime:{_isFetchingNetworkTime}");
        if (_isFetchingNetworkTime) return;
        _isFetchingNetworkTime = true;
        try
        {
            var asked = NetworkTime.AskAsync(NtpServer, TimeSpan.FromMilliseconds(AnswerMilliseconds));
            if (await Await(asked) is not { } time)
            {
                failures++;
                DebugExtend.LogError("Failed to get network time: the answer is not a server's");
                return;
            }

            (_networkTime, _isFetchingNetworkTime, IsNetworkConnected, failures) = (time, false, true, 0);
            DebugExtend.Log($"Successed to get network time{time}");
        }
        catch (TimeoutException)
        {
            failures++;
            DebugExtend.LogError("Failed to get network time: Timeout");
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            failures++;
            IsNetworkConnected = true;
            _networkTime = DeviceTime;
            DebugExtend.LogError($"Failed to get network time: {error.Message}");
        }
    }

    /// <summary>The low four bytes of a number in the other order.</summary>
    public static uint SwapEndianness(ulong x) => BinaryPrimitives.ReverseEndianness((uint)x);

    protected override void OnFrame()
    {
        if (!_isFetchingNetworkTime)
        {
            _fetchingTimer = 0;
            return;
        }

        _fetchingTimer += Time.Delta;
        if (_fetchingTimer > RetrySeconds) ReTryFetchNetworkTime();
    }

    /// <summary>The engine tells of focus; gaining it asks the server again, within the same few tries.</summary>
    public void OnApplicationFocus(bool hasFocus)
    {
        IsFocused = hasFocus;
        if (hasFocus) FetchNetworkTimeFromNetwork();
        DebugExtend.Log(hasFocus);
    }

    async Routine UpdateNetworkTimeInGame()
    {
        while (true)
        {
            await Wait(1);
            _networkTime = _networkTime.AddSeconds(1);
        }
    }

    async Routine LoadTimers()
    {
        _timers = [];
        await NextFrame();
    }

    public Timer? CreateTimer(string key, TimeSpan duration, bool isCountdown)
    {
        var timers = _timers ??= [];
        if (timers.ContainsKey(key))
        {
            DebugExtend.Log("Timer with key " + key + " already exists");
            return null;
        }

        var timer = new Timer(this, key);
        timer.Restart(duration, isCountdown);
        timers[key] = timer;
        return timer;
    }

    public Timer? GetTimer(string key)
    {
        if (_timers?.GetValueOrDefault(key) is { } timer) return timer;
        DebugExtend.Log("No timer found with key " + key);
        return null;
    }

    public void RemoveTimer(string key)
    {
        if (_timers?.Remove(key) != true) DebugExtend.LogError("No timer found with key " + key);
    }

    /// <summary>A countdown to a moment, or a stopwatch that never ends, on the manager's clock.</summary>
    public sealed class Timer(TimeManager clock, string key)
    {
        public string Key => key;

        public DateTime StartTime { get; private set; }

        public DateTime TargetEndTime { get; private set; }

        public void Restart(TimeSpan duration, bool isCountdown)
        {
            StartTime = clock.GetNetworkTime();
            TargetEndTime = isCountdown ? StartTime + duration : DateTime.MaxValue;
        }

        public TimeSpan GetElapsedTime() => clock.GetNetworkTime() - StartTime;

        public TimeSpan GetRemainingTime() => TargetEndTime - clock.GetNetworkTime();

        public string GetFormattedElapsedTime()
        {
            var elapsed = GetElapsedTime();
            var most = TargetEndTime - StartTime;
            return Format(elapsed > most ? most : elapsed);
        }

        public string GetFormattedRemainingTime()
        {
            var left = GetRemainingTime();
            return Format(left < TimeSpan.Zero ? TimeSpan.Zero : left);
        }

        public bool IsCompleted() => clock.GetNetworkTime() >= TargetEndTime;

        static string Format(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }
}
