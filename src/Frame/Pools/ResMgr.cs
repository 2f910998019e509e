namespace Tambor;

/// <summary>Loads resources by path. Asked for a <see cref="Node"/>, it spawns a copy of the template.</summary>
public sealed class ResMgr : Singleton<ResMgr>
{
    public T? Load<T>(string name) where T : class =>
        typeof(T) == typeof(Node) ? Resources.Load<Template>(name)?.Spawn() as T : Resources.Load<T>(name);

    /// <summary>Answers once, in a later frame, with null if there is no such resource.</summary>
    public void LoadAsync<T>(string name, Action<T?> callback) where T : class => ReallyLoadAsync(name, callback);

    async Routine ReallyLoadAsync<T>(string name, Action<T?> callback) where T : class
    {
        await IEnumertorMgr.Instance.NextFrame();
        callback(Load<T>(name));
    }
}
