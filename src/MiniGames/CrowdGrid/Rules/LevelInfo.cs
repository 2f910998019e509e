namespace Tambor.ZuzozArOvEdu;

/// <summary>One entry of the level list: the station scene, the template to build and the kind of level.</summary>
public sealed record LevelInfo(int senceId, string levelName, GameMode levelType = GameMode.Normal, int mapId = 0)
{
    public int GetSenceId => senceId;

    public int GetMapId => mapId;

    public string GetLevelName => levelName;

    public GameMode GetLevelType => levelType;

    public override string ToString() => $"LevelInfo[ senceId:{senceId},levelType:{levelType},levelName:{levelName}]";
}
