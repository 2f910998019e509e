using Tambor.MiniGames;
using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>
/// Starts the first level on the scene's first frame, and closes a level for a replay. The pools are filled first with as
/// many people and cars as a busy street shows, so that play takes them rather than making them.
/// </summary>
public sealed class GameMgr(LevelMgr level, IKitAudio audio) : KitGameMgr(RainByCar.Instance, RainByCar.Data, audio)
{
    const int PeopleInStock = 48, CarsInStock = 6;

    public override LevelGame Game => level;

    protected override void OnStart()
    {
        StartSound();
        var data = DataMgr.Instance;
        Pool.CreatPool(data.PeoplePrefab.Name, PeopleInStock, data.PeoplePrefab);
        Pool.CreatPool(data.CarPrefab.Name, CarsInStock, data.CarPrefab);
        if (KitFXCameraReceptor.Existing is { } effects)
        {
            level.TriggerGameWin += () => effects.Event_GameWin();
            level.TriggerADSuccess += booster =>
            {
                if (booster == E_ADFunc.RefreshPeopleGroup) effects.PlayVFX(RefreshEffect, RefreshSeconds);
            };
        }

        Go();
    }

    /// <summary>The re-sort's sparkle, and how long it shows.</summary>
    public const string RefreshEffect = "RefreshPeopleVFX";

    const float RefreshSeconds = 1.5f;

    protected override void ClearEvents()
    {
    }
}
