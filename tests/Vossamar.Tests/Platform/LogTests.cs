/*
 * Tests the static Log and its two outputs: captures, which collect lines for the flow that opened
 * them, and a file sink that appends. The tests open one or both, log at different levels and
 * compare what arrived. Because Log is shared state, the class joins the "Engine" collection,
 * closes the file in Dispose and switches logging back on after turning it off.
 */
using System.Text.RegularExpressions;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

[Collection("Engine")]
public sealed class LogTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose()
    {
        // Must come before the folder is deleted: an open log file can block deletion on Windows.
        Log.CloseFile();
        _dir.Dispose();
    }

    [Fact]
    public async Task Capture_counts_levels_and_sees_its_own_flow_only()
    {
        using var cap = Log.Capture();
        Log.Info("one");
        Log.Warning("two");
        Log.Error("three");
        Log.Exception(new InvalidOperationException("boom"), "Feeding fish");
        // Task.Run carries the execution context along, so this line still belongs to the capture.
        await Task.Run(() => Log.Info("from a task of this flow"));

        // A flow that did not start here (another test running in parallel) stays out.
        Task foreign;
        // Suppressing the flow makes the task start without this test's context, like a test
        // running elsewhere. The await stays outside the block because the suppression has to be
        // undone on the thread that began it.
        using (ExecutionContext.SuppressFlow())
            foreign = Task.Run(() => Log.Error("elsewhere"));
        await foreign;

        // While the inner capture is open, a line goes to both; after its Dispose, only the outer
        // one still collects.
        var inner = Log.Capture();
        Log.Info("nested");
        inner.Dispose();
        Log.Info("after");

        Assert.Equal(new[] { "one", "two", "three" }, cap.Lines.Take(3));
        Assert.StartsWith("Feeding fish: System.InvalidOperationException: boom", cap.Lines[3]);
        Assert.Equal(new[] { "from a task of this flow", "nested", "after" }, cap.Lines.Skip(4));
        // Info is "one", the task's line, "nested" and "after". The two errors are "three" and the
        // logged exception.
        Assert.Equal(4, cap.Count(LogLevel.Info));
        Assert.Equal(1, cap.Count(LogLevel.Warning));
        Assert.Equal(2, cap.Count(LogLevel.Error));
        Assert.False(cap.Contains("elsewhere"));
        Assert.Equal(new[] { "nested" }, inner.Lines);
    }

    [Fact]
    public void Disabled_log_writes_nothing_anywhere()
    {
        var path = _dir.File("quiet.log");
        Assert.True(Log.OpenFile(path));
        using var cap = Log.Capture();
        Log.Enabled = false;
        try
        {
            Log.Error("hidden");
            Log.Exception(new Exception("x"), "hidden");
        }
        finally
        {
            // In a finally block because the switch is static: left off, it would silence the
            // tests that follow.
            Log.Enabled = true;
        }
        Log.CloseFile();
        Assert.Empty(cap.Lines);
        Assert.Equal("", File.ReadAllText(path));
    }

    [Fact]
    public void File_sink_appends_timestamped_lines_from_many_threads_without_losing_any()
    {
        var path = _dir.File("logs/game.log");
        Assert.True(Log.OpenFile(path));
        Log.Info("first run");
        Assert.True(Log.OpenFile(path)); // reopening appends, it does not truncate

        Parallel.For(0, 8, t =>
        {
            for (int i = 0; i < 200; i++) Log.Warning("t" + t + " line " + i);
        });
        Log.Error("last");

        // Each line is flushed as written: readable before the file is closed.
        var lines = File.ReadAllLines(path);
        Log.CloseFile();

        // 1 + 1,600 + 1 = 1,602 lines; a smaller number means that threads lost each other's
        // writes.
        Assert.Equal(1 + 8 * 200 + 1, lines.Length);
        Assert.EndsWith("[Info] first run", lines[0]);
        Assert.EndsWith("[Error] last", lines[^1]);
        // Matched from the start of each line, so two writes run together would leave a line
        // without its own stamp or a count that is off.
        var shape = new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[(Info|Warning|Error)\] ");
        Assert.All(lines, l => Assert.Matches(shape, l));
        Assert.Equal(200, lines.Count(l => l.Contains("[Warning] t5 line ")));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_reported_not_thrown()
    {
        using var cap = Log.Capture();
        Assert.False(Log.OpenFile(_dir.Path)); // a folder, not a file
        // The failure goes to the log exactly once, and no path is kept as if a file were open.
        Assert.Equal(1, cap.Count(LogLevel.Error));
        Assert.Null(Log.FilePath);
    }
}
