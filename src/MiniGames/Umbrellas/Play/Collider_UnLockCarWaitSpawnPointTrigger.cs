using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>The tap target of a locked spot, part of its locked look: a tap asks for the video that opens it.</summary>
public sealed class Collider_UnLockCarWaitSpawnPointTrigger : Component, IPressHandler
{
    public Bool_CarSpawnPointLockTrigger self => Node.Parent!.Parent!.Get<Bool_CarSpawnPointLockTrigger>();

    public int id => self.id;

    void IPressHandler.OnPress(WorldPress press)
    {
        if (LevelMgr.Existing is not { State: E_LevelState.Play } level || KitUIManager.Instance.UnMouseClick) return;
        level.Audio.PlayAudioOneShot(E_Audio.BtnClick);
        level.ToUsedADFunc(E_ADFunc.UnLockCarWaitSpawnPoint, id);
    }
}
