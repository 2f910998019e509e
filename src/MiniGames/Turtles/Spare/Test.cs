namespace Tambor.TurtlesTouch;

/// <summary>A designer's bench for bags and turtles, whose members do nothing. Nothing makes one.</summary>
public sealed class Test(Func<Node> bagPre) : Component
{
    public Func<Node> bagPre { get; } = bagPre;

    public Func<int, Node> TurtlePre { get; } = TurtleScene.TurtlePre;

    public void CreateItem()
    {
    }

    public void UpdateItemText()
    {
    }

    public void SendItemToGameScene()
    {
    }
}
