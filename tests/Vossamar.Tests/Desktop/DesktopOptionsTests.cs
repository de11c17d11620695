using Vossamar.Desktop;

namespace Vossamar.Tests.Desktop;

public class DesktopOptionsTests
{
    [Fact]
    public void Reads_every_flag_in_both_forms_and_keeps_settings_in_order()
    {
        var o = DesktopOptions.Parse(new[]
        {
            "--data-dir", "/tmp/vd", "--frames=120", "--screenshot", "out/s.png", "--scene", "gallery", "--lang=ko",
            "--set", "ads.fill=0", "--set=store.mode=decline", "--set", "ads.fill=1", "--input-script", "/tmp/in.txt",
            "--speed", "2.5", "--bench-draw",
        });
        Assert.Empty(o.Problems);
        Assert.Equal("/tmp/vd", o.DataDir);
        Assert.Equal(120, o.Frames);
        Assert.Equal(Path.GetFullPath("out/s.png"), o.ScreenshotPath);
        Assert.Equal("gallery", o.Scene);
        Assert.Equal("ko", o.Language);
        Assert.Equal(new[] { ("ads.fill", "0"), ("store.mode", "decline"), ("ads.fill", "1") }, o.Settings.Select(kv => (kv.Key, kv.Value)));
        Assert.Equal("/tmp/in.txt", o.InputScriptPath);
        Assert.Equal(2.5, o.Speed);
        Assert.True(o.BenchDraw);
    }

    [Theory]
    [InlineData("--frames", "many")]
    [InlineData("--frames", "-3")]
    [InlineData("--speed", "0")]
    [InlineData("--speed", "fast")]
    [InlineData("--set", "novalue")]
    [InlineData("--set", "=x")]
    [InlineData("--colour", "red")]
    [InlineData("stray", "--frames")]
    public void Unreadable_flags_are_reported_and_leave_the_defaults(string a, string b)
    {
        var o = DesktopOptions.Parse(new[] { a, b });
        Assert.NotEmpty(o.Problems);
        Assert.Equal(0, o.Frames);
        Assert.Equal(1.0, o.Speed);
        Assert.Empty(o.Settings);
    }

    [Fact]
    public void The_data_folder_defaults_to_the_user_data_folder()
    {
        var o = DesktopOptions.Parse(Array.Empty<string>());
        Assert.EndsWith("Vossamar", o.DataDir);
        Assert.Null(o.ScreenshotPath);
        Assert.Null(o.Scene);
    }
}
