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
            Assert.Equal(new BuildSettings(), BuildSettings.Load(file));
            File.WriteAllText(file, """{ "FileServerAddress": "http://127.0.0.1:1/", "PackageId": 7, "DeveloperPanel": true }""");
            Environment.SetEnvironmentVariable("TAMBOR_PackageId", "8");
            var expected = new BuildSettings { FileServerAddress = "http://127.0.0.1:1", PackageId = 8, DeveloperPanel = true };
            Assert.Equal(expected, BuildSettings.Load(file));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TAMBOR_PackageId", null);
            folder.Delete(recursive: true);
        }
    }
}
