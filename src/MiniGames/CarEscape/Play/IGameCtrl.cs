namespace Tambor.DOZI;

/// <summary>What the game manager and the screens ask of a play mode.</summary>
public interface IGameCtrl
{
    int GetSaveLevel();

    void GameStart();

    void BackMainPanel();

    void PauseGame(bool isPause);

    void ReStartGame();

    void NextLevel();

    bool IsCanTap();

    void DisableGame();
}
