using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>Starts the game at the saved level and answers its requests for rewarded videos.</summary>
public sealed class GameMgr(LevelMgr level, IKitAudio audio) : LevelGameMgr<E_Event, E_AD>(ClickByCar.Instance, ClickByCar.Data, level, audio);
