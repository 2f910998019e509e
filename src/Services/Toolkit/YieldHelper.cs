namespace Tambor.Toolkit;

/// <summary>Waits that, unlike an owner's own, are over at once when there is nothing to wait for.</summary>
public static class YieldHelper
{
    public static async Routine WaitForSeconds(Owner owner, float totalTime, bool ignoreTimeScale = false)
    {
        if (totalTime > 0) await (ignoreTimeScale ? owner.WaitUnscaled(totalTime) : owner.Wait(totalTime));
    }

    public static Routine WaitForFrame(Owner owner, int frames) =>
        WaitForSeconds(owner, frames * Time.FrameLength, ignoreTimeScale: true);
}
