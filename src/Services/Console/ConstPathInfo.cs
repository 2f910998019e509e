namespace Tambor.Tessaly;

/// <summary>Where the console's library would look for panel scripts. Nothing reads it.</summary>
public sealed class ConstPathInfo : Singleton<ConstPathInfo>
{
    public string PATH_UIPANEL { get; set; } = "Scripts/UI/Panel";
}
