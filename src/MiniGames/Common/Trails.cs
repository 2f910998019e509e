namespace Tambor.MiniGames;

/// <summary>Dust, smoke or light that streams from a thing for as long as a move of it lasts.</summary>
public static class Trails
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Turns <paramref name="trails"/> on now and off as the tween completes; one that is killed leaves them on.</summary>
        public T Trailing(params IEnumerable<Particles> trails)
        {
            foreach (var trail in trails) trail.Emitting = true;
            return tween.OnComplete(() =>
            {
                foreach (var trail in trails) trail.Emitting = false;
            });
        }
    }
}
