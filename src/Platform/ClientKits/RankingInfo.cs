namespace Tambor.ClientKits;

/// <summary>Where on the screen a platform should draw its friend ranking, counted from the top left.</summary>
public sealed class RankingInfo(Node rankBody, float referenceWidth = Screen.Width)
{
    public string ShareTitle { get; init; } = "分享标题";

    public string ShareImageUrl { get; init; } = "";

    /// <summary>Null until it has been measured.</summary>
    public (int X, int Y, int Width, int Height)? Box { get; private set; }

    public bool IsInstantiation => Box is not null;

    public void Instantiation()
    {
        var (place, size) = (rankBody.Position, Screen.Width / referenceWidth * rankBody.Rect.Size);
        Box = ((int)place.X, Screen.Height - (int)place.Y, (int)size.X, (int)size.Y);
    }
}
