namespace Tambor.Velmor;

/// <summary>The SDK's cloud save as the saved data see it. The game's start-up does not offer it to them.</summary>
public sealed class PelkCloudStore : ICloudStore
{
    public void GetUserData(Action<IReadOnlyDictionary<string, string>> success, Action<int, string> fail, Action complete) =>
        PelkBase.GetUserData(new GetGameDataOption
        {
            Success = table => success(table.ToDictionary(static pair => pair.Key, static pair => $"{pair.Value}")),
            Fail = fail.Invoke,
            Complete = complete.Invoke,
        });
}
