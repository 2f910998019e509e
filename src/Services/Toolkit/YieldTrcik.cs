/*
 * Picks a list of waits by test number, then runs them one after another with a stamp before the
 * first and after each.
 */
namespace Tambor.Toolkit;

/// <summary>Logs the frame and the time around one of five kinds of wait. The game never starts it.</summary>
public sealed class YieldTrcik(int testCase) : Component
{
    protected override void OnStart() => Try();

    static void Stamp() => Log.Info($"当前帧：{Time.Frame}，时间：{Time.Elapsed}");

    async Routine Try()
    {
        // Holds functions, not started routines, so that each wait begins only once the one before
        // it is over.
        Func<Routine>[] waits = testCase switch
        {
            0 => [OneFrame],
            1 => [FrameEnd, FrameEnd, FrameEnd],
            2 => [HalfSecond, HalfSecond],
            3 => [OneFrame, OneFrame, OneFrame, OneFrame],
            4 => [OneFrame, () => YieldHelper.WaitForFrame(this, 3)],
            _ => [],
        };
        Log.Info($"---------- 测试{testCase} ----------");
        Stamp();
        foreach (var wait in waits)
        {
            await wait();
            Stamp();
        }
    }

    /// <summary>
    /// Waits one frame's length of unscaled time rather than counting frames.
    /// </summary>
    Routine OneFrame() => YieldHelper.WaitForFrame(this, 1);

    Routine HalfSecond() => YieldHelper.WaitForSeconds(this, 0.5f);

    async Routine FrameEnd() => await EndOfFrame();
}
