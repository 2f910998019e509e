namespace Tambor.Engine;

/// <summary>Tweens of plain values and colours, and sequences.</summary>
public static class Tweens
{
    extension(Owner owner)
    {
        public Sequence Sequence() => new(owner);

        /// <summary>Hands <paramref name="set"/> each value on the way.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> set) =>
            new ValueTween<float>(owner, seconds, () => from, set, (start, t) => float.Lerp(start, to, t))
            {
                Length = start => MathF.Abs(to - start),
            };

        /// <summary>Kills the tweens and sequences begun on it (for a component: on its node), or finishes them at once.</summary>
        public void KillTweens(bool complete = false) => Runtime.Current.Tweens.KillAll(TargetOf(owner), complete);

        public bool IsTweening => Runtime.Current.Tweens.Any(TargetOf(owner));
    }

    extension(Visual visual)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Fade(visual, () => visual.Color.A, value => visual.Color = visual.Color.WithAlpha(value), alpha, seconds);

        /// <summary>Tints it toward a colour, the alpha included.</summary>
        public Tween ColorTo(Color color, float seconds) => new ValueTween<Color>(
            visual, seconds, () => visual.Color, value => visual.Color = value, (start, t) => Color.Lerp(start, color, t));
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Fade(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    internal static Owner TargetOf(Owner owner) => owner is Component component ? component.Node : owner;

    static ValueTween<float> Fade(Owner owner, Func<float> get, Action<float> set, float alpha, float seconds) =>
        new(owner, seconds, get, set, (start, t) => float.Lerp(start, alpha, t));
}
