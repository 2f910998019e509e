namespace Tambor;

/// <summary>The place of a platform's own title bar, which a desktop has not. Nothing in the game creates it.</summary>
public sealed class _TiitleBar : IView
{
    protected override Node Build() => new("TitleBar");
}
