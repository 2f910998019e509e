namespace Tambor.States;

/// <summary>A table whose rows, after the header, are only logged.</summary>
public sealed class SystemData : DataBase
{
    protected override bool Awake(string[] csvData)
    {
        foreach (var line in csvData.Skip(1).Where(static line => line != "")) Log.Info(line.Replace("\r", ""));
        return true;
    }
}
