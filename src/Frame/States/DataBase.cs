namespace Tambor.States;

/// <summary>A reader of a comma-separated table among the resources. The game's own records do not go through it.</summary>
public abstract class DataBase
{
    /// <summary>False, after a warning, if the table is missing or cannot be read.</summary>
    public virtual bool Init(string csvName)
    {
        try
        {
            return Awake((Resources.Load<string>($"Data/{csvName}") ?? throw new FileNotFoundException()).Split('\n'));
        }
        catch (Exception exception)
        {
            Log.Warning($"{csvName}数据初始化错误！\n错误运行数据{exception.Message}");
            return false;
        }
    }

    protected abstract bool Awake(string[] csvData);
}
