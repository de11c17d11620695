/*
 * Exercises SafeFile on the real file system: round trips, a write that fails halfway, a folder in
 * the way, and a reader racing a writer. xUnit builds a new instance for each test, so the
 * constructor gives it a fresh folder under the temp path and Dispose removes that folder again.
 * Failures are expected as null from reads and false from writes, not as exceptions.
 */
using System.Text;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Files;

public sealed class SafeFileTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "vossamar-files-" + Guid.NewGuid().ToString("N"));

    public SafeFileTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // Best effort: a folder that cannot be deleted must not turn a passed test into a failed
        // one.
        try { Directory.Delete(_dir, true); } catch { }
    }

    [Fact]
    public void Writes_read_back_and_missing_files_read_as_null()
    {
        // The folder "sub" does not exist yet, so the write has to create it as well.
        var path = Path.Combine(_dir, "sub", "save.json");
        Assert.Null(SafeFile.ReadAllText(path));
        Assert.True(SafeFile.WriteAllText(path, "{\"a\":1} ü"));
        Assert.Equal("{\"a\":1} ü", SafeFile.ReadAllText(path));
        Assert.True(SafeFile.WriteAllBytes(path, new byte[] { 1, 2, 3 }));
        Assert.Equal(new byte[] { 1, 2, 3 }, SafeFile.ReadAllBytes(path));
        Assert.Null(SafeFile.ReadAllBytes(_dir)); // a folder is not a file
    }

    [Fact]
    public void A_failed_write_leaves_the_old_content_and_no_temporary_file()
    {
        var path = Path.Combine(_dir, "save.bin");
        Assert.True(SafeFile.WriteAllText(path, "old content"));

        bool ok = SafeFile.Write(path, stream =>
        {
            // Eight bytes go into the stream before the throw, so the failure comes when part of
            // the new content is already written.
            stream.Write("new cont"u8);
            throw new IOException("disk full");
        });

        Assert.False(ok);
        Assert.Equal("old content", SafeFile.ReadAllText(path));
        // Listing the folder catches a leftover temporary file whatever its name.
        Assert.Equal(new[] { "save.bin" }, Directory.GetFiles(_dir).Select(Path.GetFileName));
    }

    [Fact]
    public void Writing_over_a_folder_fails_without_throwing()
    {
        var folder = Path.Combine(_dir, "taken");
        Directory.CreateDirectory(folder);
        Assert.False(SafeFile.WriteAllText(folder, "x"));
        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void A_reader_only_ever_sees_a_whole_old_or_whole_new_file()
    {
        var path = Path.Combine(_dir, "big.txt");
        // One repeated letter per version: a mixed or shortened read equals neither string.
        var a = new string('a', 300_000);
        var b = new string('b', 300_000);
        Assert.True(SafeFile.WriteAllText(path, a));

        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        int reads = 0;
        var reader = Task.Run(() =>
        {
            var torn = new List<int>();
            while (!stop.IsCancellationRequested)
            {
                var text = SafeFile.ReadAllText(path);
                if (text == null) continue; // a read racing the rename may fail on some systems; never a partial file
                if (text != a && text != b) torn.Add(text.Length);
                reads++;
            }
            return torn;
        });

        // Starts with b because the file holds a, so each write changes the content.
        for (int i = 0; i < 60; i++) Assert.True(SafeFile.WriteAllText(path, i % 2 == 0 ? b : a));
        stop.Cancel();
        // Result waits for the reader to end, so the asserts below do not race with it.
        var tornReads = reader.Result;

        Assert.Empty(tornReads);
        // Without a successful read, the empty list above would prove nothing.
        Assert.True(reads > 0);
    }
}
