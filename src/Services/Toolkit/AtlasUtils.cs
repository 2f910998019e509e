namespace Tambor.Toolkit;

/// <summary>Looks a picture up in an atlas, a resource that maps names to pictures. The game does not use it.</summary>
public static class AtlasUtils
{
    public static Picture? GetAtlasSprite(string atlasName, string spriteName)
    {
        var atlas = Resources.Load<IReadOnlyDictionary<string, Picture>>($"SpriteAtlas/{atlasName}");
        if (atlas?.GetValueOrDefault(spriteName) is { } picture) return picture;
        Log.Error(atlas is null ? $"图集：{atlasName}不存在,请检查！" : $"${atlasName} 图集中 Sprite {spriteName}不存在,请检查！");
        return null;
    }
}
