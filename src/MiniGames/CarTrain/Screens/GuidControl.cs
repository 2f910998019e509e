namespace Tambor.MenByCar;

/// <summary>Whether the first level's hand shows, as the level's restart and its screens read it.</summary>
public static class GuidControl
{
    public static bool isOpenGuidButton01 => UIManager.Existing?.Node.FindBelow<GuidManager>() is { isOpenGuidButton01: true };
}
