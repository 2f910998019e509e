using Tambor.DOZI;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>The network clock's reading of a server's answer, and the keyed timers on its clock.</summary>
public sealed class ClockTests : IDisposable
{
    readonly Player game = Headless.Bare();

    public void Dispose() => game.Dispose();

    static byte[] Answer(byte first = 0x1C, byte stratum = 2, uint seconds = 3_900_000_000, uint fraction = 0x8000_0000, int length = 48)
    {
        var answer = new byte[length];
        answer[0] = first;
        answer[1] = stratum;
        if (length < 48) return answer;
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), seconds);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(44), fraction);
        return answer;
    }

    [Fact]
    public void A_server_s_answer_gives_its_universal_time_to_the_millisecond()
    {
        var time = TimeManager.ReadAnswer(Answer());
        Assert.Equal(new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(3_900_000_000).AddMilliseconds(500), time);
        Assert.Equal(DateTimeKind.Utc, time!.Value.Kind);
    }

    [Theory]
    [InlineData("a client's message", 0x1B, 2, 48)]
    [InlineData("a server in alarm", 0xDC, 2, 48)]
    [InlineData("a kiss of death", 0x1C, 0, 48)]
    [InlineData("a stratum out of range", 0x1C, 16, 48)]
    [InlineData("a short answer", 0x1C, 2, 47)]
    public void An_answer_that_is_not_a_synchronised_server_s_is_refused(string what, byte first, byte stratum, int length) =>
        Assert.True(TimeManager.ReadAnswer(Answer(first, stratum, length: length)) is null, what);

    [Fact]
    public void A_countdown_runs_on_the_clock_s_seconds_and_stops_at_zero_and_a_taken_key_is_refused()
    {
        var clock = Scenes.Active.Add(new Node("Clock", new TimeManager())).Get<TimeManager>();
        game.Step(2);
        var countdown = clock.CreateTimer("level", TimeSpan.FromSeconds(10), isCountdown: true)!;
        Assert.Equal("00:00:10", countdown.GetFormattedRemainingTime());
        Assert.Null(clock.CreateTimer("level", TimeSpan.FromSeconds(5), isCountdown: true));

        game.Run(10.05f);
        Assert.Equal("00:00:00", countdown.GetFormattedRemainingTime());
        Assert.True(countdown.IsCompleted());
        game.Run(3);
        Assert.Equal("00:00:10", countdown.GetFormattedElapsedTime());
        Assert.False(clock.CreateTimer("watch", TimeSpan.Zero, isCountdown: false)!.IsCompleted());
    }
}
