namespace Tambor.MiniGames;

/// <summary>A car that can show its heading and its number on its roof.</summary>
public abstract class ParkedCar(Node arrow) : Component
{
    static readonly TextStyle NumberStyle = new TextStyle(1.1f, Color.White).Outlined(Palette.Ink);

    Node? label;

    /// <summary>Where its number shows, in its own space.</summary>
    protected abstract Vector3 NumberPlace { get; }

    public void ShowArrow(bool isShown) => arrow.Active = isShown;

    /// <summary>Null takes the number away.</summary>
    public void ShowNumber(int? number)
    {
        label?.Destroy();
        label = number is null
            ? null
            : Node.Add(new Node("Number", new Label($"{number}", NumberStyle) { FacesCamera = true }).At(NumberPlace));
    }
}
