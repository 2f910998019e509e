namespace Tambor;

/// <summary>A back end that keeps a table of the player's data.</summary>
public interface ICloudStore
{
    /// <summary>Answers with the table, or with an error's code and message; either way it then calls complete.</summary>
    void GetUserData(Action<IReadOnlyDictionary<string, string>> success, Action<int, string> fail, Action complete);
}
