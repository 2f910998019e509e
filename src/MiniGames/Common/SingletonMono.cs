namespace Tambor.MiniGames;

/// <summary>
/// The base of a game's managers: one of each stands in the scene, found on first use and never made. The games whose
/// managers are written this way derive from it under its own name.
/// </summary>
public abstract class SingletonMono<T> : SceneSingleton<T> where T : SingletonMono<T>;
