using System.Diagnostics;
using Xunit.Abstractions;

namespace Vossamar.Tests.Desktop;

/// <summary>
/// An X display for window tests: the one in DISPLAY, or an Xvfb started on a free display number
/// and stopped on dispose. Under CI a missing display fails the test instead of passing it silently.
/// </summary>
public sealed class TestDisplay : IDisposable
{
    private readonly Process? _xvfb;

    private readonly int _number = -1;

    private TestDisplay(string name, Process? xvfb, int number = -1) { Name = name; _xvfb = xvfb; _number = number; }

    public string Name { get; }

    public static TestDisplay? Acquire(ITestOutputHelper output)
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrWhiteSpace(current)) return new TestDisplay(current, null);
        var xvfb = FindOnPath("Xvfb");
        bool ci = string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);
        if (xvfb == null)
        {
            if (ci) Assert.Fail("No DISPLAY and no Xvfb on PATH: the window test cannot run (install xvfb)");
            output.WriteLine("No DISPLAY and no Xvfb on PATH: window test not run on this machine");
            return null;
        }
        // Numbers in use (or left locked by a killed server) are skipped without counting as a try.
        int start = 90 + Random.Shared.Next(400), tries = 0;
        for (int k = 0; k < 900 && tries < 10; k++)
        {
            int n = 90 + (start - 90 + k) % 900;
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            tries++;
            var psi = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
            var p = Process.Start(psi)!;
            p.OutputDataReceived += (_, _) => { };
            p.ErrorDataReceived += (_, _) => { };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            var sw = Stopwatch.StartNew();
            while (sw.ElapsedMilliseconds < 10_000 && !p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(50);
            if (!p.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new TestDisplay($":{n}", p, n);
            Stop(p, n); // lost the race for this number, or it failed: try the next
        }
        Assert.Fail("Xvfb did not start on any display number");
        return null;
    }

    private static string? FindOnPath(string exe)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var p = Path.Combine(dir, exe);
            if (File.Exists(p)) return p;
        }
        return null;
    }

    // A terminated server removes its own lock files; a killed one leaves them, so they are removed here.
    private static void Stop(Process p, int number)
    {
        try
        {
            if (!p.HasExited)
            {
                using (var term = Process.Start("kill", new[] { "-TERM", p.Id.ToString() })) term?.WaitForExit(2000);
                if (!p.WaitForExit(3000)) { p.Kill(); p.WaitForExit(5000); }
            }
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { }
        p.Dispose();
        if (number < 0) return;
        foreach (var f in new[] { $"/tmp/.X{number}-lock", $"/tmp/.X11-unix/X{number}" })
        {
            try { File.Delete(f); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    public void Dispose()
    {
        if (_xvfb != null) Stop(_xvfb, _number);
    }
}
