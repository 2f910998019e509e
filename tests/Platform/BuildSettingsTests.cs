/*
 * Checks how build settings are put together from defaults, an optional JSON file and TAMBOR_
 * environment variables, and how bad values are reported. Each test works in its own temporary
 * folder and, because environment variables belong to the whole process, clears them in a finally
 * block so that later tests don't inherit them.
 */
namespace Tambor.Tests.Platform;

public sealed class BuildSettingsTests
{
    [Fact]
    public void The_file_is_optional_and_the_environment_overrides_it()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, BuildSettings.FileName);
        try
        {
            // Nothing has been written yet, so the missing file must give plain defaults.
            Assert.Equal(new BuildSettings(), BuildSettings.Load(file));
            File.WriteAllText(file, """{ "FileServerAddress": "http://127.0.0.1:1/", "PackageId": 7, "DeveloperPanel": true }""");
            Environment.SetEnvironmentVariable("TAMBOR_PackageId", "8");
            // The file's 7 gives way to the environment's 8, the panel flag comes from the file
            // alone, and the address loses its trailing slash.
            var expected = new BuildSettings { FileServerAddress = "http://127.0.0.1:1", PackageId = 8, DeveloperPanel = true };
            Assert.Equal(expected, BuildSettings.Load(file));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TAMBOR_PackageId", null);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The "yes" case takes its fault from the environment and the others from the file. A list for
    /// SigningKey is refused even though the environment supplies a key as well.
    /// </summary>
    [Theory]
    [InlineData("""{ "PackageId": "abc" }""", null, "PackageId cannot be \"abc\", only a whole number")]
    [InlineData("{}", "yes", "DeveloperPanel cannot be \"yes\", only true or false")]
    [InlineData("""{ "SigningKey": { "nested": 1 }, "PackageId": 1.5 }""", null, "PackageId cannot be \"1.5\"")]
    [InlineData("""{ "PackageId": 1,, }""", null, "is not a JSON object of settings: ")]
    [InlineData("""{ "PackageId": { "id": 7 } }""", null, "PackageId cannot be an object, only a whole number")]
    [InlineData("""{ "SigningKey": [1, 2] }""", null, "SigningKey cannot be a list, only text")]
    public void A_bad_setting_is_named_with_its_value(string json, string? panel, string fault)
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, BuildSettings.FileName);
        try
        {
            File.WriteAllText(file, json);
            Environment.SetEnvironmentVariable("TAMBOR_DeveloperPanel", panel);
            Environment.SetEnvironmentVariable("TAMBOR_SigningKey", "s3cret");
            var error = Assert.Throws<InvalidDataException>(() => BuildSettings.Load(file));
            Assert.Contains(fault, error.Message);
            // An error may quote a bad value, but the signing key must not leak into it.
            Assert.DoesNotContain("s3cret", error.Message);
        }
        finally
        {
            Environment.SetEnvironmentVariable("TAMBOR_DeveloperPanel", null);
            Environment.SetEnvironmentVariable("TAMBOR_SigningKey", null);
            folder.Delete(recursive: true);
        }
    }
}
