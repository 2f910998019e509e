namespace Tambor.MenByCar;

/// <summary>The game's fixed labels; the undo and remove panels show two of them, and nothing reads the rest.</summary>
public static class StringManager
{
    public const string level_One = "第 1 关", level_Two = "第 2 关", level_Three = "第 3 关";
    public const string level_Four = "第四关", level_Five = "第五关", level_Six = "第六关", level_Seven = "第七关";
    public const string level_Eight = "第八关", level_Nine = "第九关", level_Ten = "第十关";
    public const string removeText = "选择当前场上的一辆小车，使其同方向的同色小人上车并离开";
    public const string revokeText = "返回上一步操作时的场景";
    public const string useItem = "使用", nextLevel = "下一关", back = "返回", replay = "重玩";
    public const string homeBack = "返回主页", restartGame = "重新开始", continueGame = "继续游戏";
}
