namespace Tambor.MiniGame_FindBear;

/// <summary>The game's pictures. The bears come from the same library as the scenery, which is what hides them.</summary>
static class BearArt
{
    static readonly ContentFolder Folder = ContentFolder.Of<FindBearsGame>();
    static readonly PropLibrary Props = new(() => Folder.Text("props.svg"));

    public static readonly Picture Tile = Illustration("tile");
    public static readonly Picture Found = Folder.Picture("found.svg");
    public static readonly Picture Prompt = Folder.Picture("prompt.svg");

    public static readonly IReadOnlyList<Picture> Bears =
        [Bear("brown"), Bear("waving"), Bear("honey"), Bear("cream"), Bear("cocoa")];

    public static readonly IReadOnlyList<Picture> LevelMaps =
        [Map("picnic"), Map("beach"), Map("toy-shop"), Map("snow-village"), Map("fairground"), Map("kitchen")];

    public static Picture GetLevelMap(int level) => LevelMaps[LevelCycle.InTurn(level, LevelMaps.Count)];

    /// <summary>The templates of the pooled objects; a pool keeps each kind under its template's name.</summary>
    public static readonly IReadOnlyList<PrefabInfo> Prefabs =
    [
        new(E_Prefab.UIItem_Error, new("UIItem_Error", () => Ui.Image("", Icon.Cross, 120))),
        new(E_Prefab.UIItem_Bear, new("UIItem_Bear", Item_Bear.Build)),
        new(E_Prefab.UIItem_CutTimer, new("UIItem_CutTimer", Item_CutTimer.Build)),
    ];

    /// <summary>The template of the first record of the kind, or null.</summary>
    public static Template? GetPrefab(E_Prefab type)
    {
        foreach (var info in Prefabs)
            if (info.e_Type == type) return info.prefab;
        return null;
    }

    static Picture Map(string name) => Illustration($"Maps/{name}");

    static Picture Illustration(string name) => new($"bears' {name}", () => Props.Complete(Folder.Text($"{name}.svg")));

    static Picture Bear(string name) => new($"{name} bear", () => Props.Complete($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-52 -99 104 104" stroke-linecap="round"><use href="#bear-{name}"/></svg>
        """));
}
