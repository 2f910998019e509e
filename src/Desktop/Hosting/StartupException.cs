namespace Tambor.Desktop;

/// <summary>The game cannot start here. The message is one sentence that tells the player what to do.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    public const string NoDisplay =
        "Tambor found no display to open its window on: start it from a desktop session, or set DISPLAY.";

    public const string NoGraphics =
        "Tambor needs OpenGL 3.3: install or update your graphics driver (on Debian, libgl1 and libgl1-mesa-dri).";

    public const string NoFont = "Tambor needs a Chinese font: install one (on Debian, fonts-noto-cjk) and start it again.";

    public const string NoTextLibrary =
        "Tambor cannot load the library that draws its text: install fontconfig (on Debian, libfontconfig1) and start again.";

    /// <param name="fault">What is wrong, as a clause without its full stop.</param>
    public static string BadSettings(string fault) =>
        $"Tambor cannot read its settings ({fault}): mend {BuildSettings.FileName} or the {BuildSettings.EnvironmentPrefix} variables.";
}
