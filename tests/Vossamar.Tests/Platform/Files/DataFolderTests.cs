/*
 * Checks that DataFolder accepts only plain names lying directly inside its root. Refused names
 * must fail in the static TryResolve as well as in PathOf and Sub, and accepted ones must resolve
 * to the root joined with the name. The tests use real folders under the system's temporary path.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Files;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the random part gives each case a folder
    /// of its own.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "vossamar-data-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A failed clean-up is ignored, because an exception from Dispose would fail the test.
        try { Directory.Delete(_dir, true); } catch { }
    }

    /// <summary>
    /// Both kinds of slash and drive prefixes are refused on whichever system the tests run.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../escape.txt")]
    [InlineData("..\\escape.txt")]
    [InlineData("sub/file.txt")]
    [InlineData("sub\\file.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\Windows\\win.ini")]
    [InlineData("C:file.txt")]
    [InlineData("file\0.txt")]
    public void Names_that_leave_the_folder_are_refused(string name)
    {
        var folder = new DataFolder(_dir);
        Assert.False(DataFolder.TryResolve(folder.Root, name, out var full));
        Assert.Equal("", full);
        Assert.Null(folder.PathOf(name));
        Assert.Null(folder.Sub(name));
    }

    /// <summary>
    /// Dots are fine within a name: a leading one, or two in the middle, does not lead out of the
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("video.mp4")]
    [InlineData(".AITemp")]
    [InlineData("specialFishInfoPositions.bin")]
    [InlineData("a..b")]
    public void Plain_names_resolve_directly_inside(string name)
    {
        var folder = new DataFolder(_dir);
        Assert.True(DataFolder.TryResolve(folder.Root, name, out var full));
        Assert.Equal(Path.Combine(folder.Root, name), full);
    }

    [Fact]
    public void Sub_folders_are_created_under_the_root()
    {
        var folder = new DataFolder(_dir);
        Assert.True(Directory.Exists(folder.Root));
        var cache = folder.Sub(".AITemp");
        Assert.Equal(Path.Combine(folder.Root, ".AITemp"), cache);
        Assert.True(Directory.Exists(cache));
        // A folder returned by Sub can serve as the root for resolving further names.
        Assert.True(DataFolder.TryResolve(cache!, "icon.png", out var icon));
        Assert.StartsWith(cache!, icon);
    }
}
