namespace Tambor;

/// <summary>A plain object of which a run has one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => PerRun<T>.Value;
}
