using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

public class DataFolderTests
{
    /// <summary>The README's table of save folders, for the system the tests run on; the Wine tests check Windows's.</summary>
    [Fact]
    public void The_saves_are_kept_where_the_README_says()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var expected = OperatingSystem.IsWindows() ? Environment.GetEnvironmentVariable("LOCALAPPDATA")!
            : OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Application Support")
            : Environment.GetEnvironmentVariable("XDG_DATA_HOME") ?? Path.Combine(home, ".local", "share");
        Assert.Equal(Path.Combine(expected, "Plumora"), DataFolder.Default);
    }
}
