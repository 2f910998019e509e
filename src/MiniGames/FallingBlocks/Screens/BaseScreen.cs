namespace Tambor.FallingBlocks;

/// <summary>A screen that fades in and out as a whole, and takes presses only once it is fully shown.</summary>
public abstract class BaseScreen<T> : SceneSingleton<T> where T : BaseScreen<T>
{
    public const float TIME_TO_TWEEN = 1;

    public static T? instance => Existing;

    protected CanvasGroup mCanvasGroup => Node.Get<CanvasGroup>();

    public virtual void ShowScreen(float time)
    {
        Node.Active = true;
        InternalAlphaScreen(time, 1, () => mCanvasGroup.CatchesPointer = true);
    }

    public virtual void HideScreen(float time)
    {
        mCanvasGroup.CatchesPointer = false;
        InternalAlphaScreen(time, 0, () => Node.Active = false);
    }

    protected virtual void InternalAlphaScreen(float time, float alpha, Action callback)
    {
        this.KillTweens();
        if (time <= 0)
        {
            mCanvasGroup.Alpha = alpha;
            callback();
            return;
        }

        mCanvasGroup.FadeTo(alpha, time).Unscaled().OnComplete(callback);
    }
}
