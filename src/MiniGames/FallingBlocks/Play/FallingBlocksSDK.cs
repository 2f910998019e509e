using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>The game object: it starts the game when the scene starts, and leads back to the main scene.</summary>
public sealed class FallingBlocksSDK : SingletonMono<FallingBlocksSDK>
{
    public GameLogic gameLogic => GameLogic.Instance;

    public void Init() => gameLogic.StartGame();

    public void StartGame() => gameLogic.StartGame();

    /// <summary>The back control's way home: once, however often it is pressed.</summary>
    public void CloseGame() => gameLogic.Home();

    protected override void OnStart() => gameLogic.StartGame();
}
