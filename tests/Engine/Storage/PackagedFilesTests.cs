/*
 * Checks that a packaged file is reached only by a bare name inside its folder: PathOf answers
 * null for a name that leads elsewhere, and Write and Read then give false and null. The second
 * test works on the real disk and deletes its own file.
 */
namespace Tambor.Tests.Engine;

public sealed class PackagedFilesTests
{
    [Theory]
    [InlineData("levels", true)]
    [InlineData("../levels", false)]
    [InlineData("data/levels", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    public void A_file_is_reached_only_by_its_own_name_in_the_folder(string name, bool allowed)
    {
        var path = PackagedFiles.PathOf(name, ".txt");
        Assert.Equal(allowed, path is not null);
        // Without the separator, a sibling folder whose name merely begins the same would pass.
        if (path is not null) Assert.StartsWith(Path.GetFullPath(PackagedFiles.Folder) + Path.DirectorySeparatorChar, path, StringComparison.Ordinal);
    }

    [Fact]
    public void What_is_written_is_read_back_and_a_name_that_leads_out_writes_nothing()
    {
        var name = $"packaged-{Guid.NewGuid():N}";
        try
        {
            Assert.True(PackagedFiles.Write(name, ".txt", "路口"));
            Assert.Equal("路口", PackagedFiles.Read(name, ".txt"));
            Assert.False(PackagedFiles.Write("../" + name, ".txt", "out"));
            Assert.False(File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".txt")));
            Assert.Null(PackagedFiles.Read("../" + name, ".txt"));
        }
        finally
        {
            File.Delete(PackagedFiles.PathOf(name, ".txt")!);
        }
    }
}
