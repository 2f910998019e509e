namespace Tambor.Engine;

/// <summary>Advances a run's tweens once a frame, in the order in which they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Frame()
    {
        // A tween made by a callback lands beyond the count and first moves in the next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (!tweens[i].IsNested) Advance(tweens[i]);
        }

        tweens.RemoveAll(static tween => tween.IsNested || tween.HasEnded);
    }

    public void KillAll(Owner target, bool complete)
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target != target || tween.IsNested) continue;
            if (complete) tween.Complete();
            else tween.Kill();
        }
    }

    public bool Any(Owner target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested && tween.IsRunning) return true;
        }

        return false;
    }

    static void Advance(Tween tween)
    {
        if (!tween.IsRunning)
        {
            tween.Stop();
            return;
        }

        try
        {
            tween.GoTo(tween.Elapsed += tween.IgnoresTimeScale ? Time.FrameLength : Time.Delta);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            tween.Stop();
        }
    }
}
