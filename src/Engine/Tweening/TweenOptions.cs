namespace Tambor.Engine;

/// <summary>Chainable settings for a tween that has just been made.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Without this a tween eases out (<see cref="Ease.OutQuad"/>) and a sequence is linear.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Linear() => tween.Eased(Ease.Linear);

        /// <summary>Plays this many passes in all, or <see cref="Tween.Forever"/>.</summary>
        public T Loops(int passes, LoopKind kind = LoopKind.Restart)
        {
            (tween.Passes, tween.LoopKind) = (passes, kind);
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Reads the number given as the duration as units a second, over the way from here.</summary>
        public T AtSpeed()
        {
            tween.Duration = tween.Duration > 0 ? tween.Distance / tween.Duration : 0;
            return tween;
        }

        /// <summary>Runs on while the time scale is 0.</summary>
        public T Unscaled()
        {
            tween.IgnoresTimeScale = true;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs when it is killed and after it completes, but not when its owner ends.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
