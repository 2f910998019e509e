namespace Tambor;

/// <summary>The town behind the home screen, with its own camera.</summary>
public static class HomeScenery
{
    public static Node Build() => new("MainShow", new Node("HomeCamera", Camera.Perspective(30, Color.Hex(0x8FD8FF))));
}
