namespace Tambor;

/// <summary>The calls of the phone's Java class "velmor.JSBridge". Answers come to <see cref="AndroidAdMono"/>.</summary>
public interface IJSBridge
{
    void PlayVideo();

    void PlayFullVideo();

    void ShareGame(string json);

    void UpdateGame();
}
