using System.Globalization;

namespace Vossamar.Desktop;

/// <summary>The command line of a desktop run. Flags take their value as the next argument or after '='.</summary>
public sealed class DesktopOptions
{
    private readonly List<KeyValuePair<string, string>> _settings = new();
    private readonly List<string> _problems = new();

    /// <summary>The persistent data folder: saves, settings, logs.</summary>
    public string DataDir { get; private set; } = DefaultDataDir();

    /// <summary>Quit after this many frames; 0 runs until the window closes.</summary>
    public int Frames { get; private set; }

    /// <summary>PNG written from the last frame before quitting (with <see cref="Frames"/>), or when the window closes.</summary>
    public string? ScreenshotPath { get; private set; }

    public string? Scene { get; private set; }

    /// <summary>Language code that overrides the system language ("en", "ko", "ja"...).</summary>
    public string? Language { get; private set; }

    /// <summary>Every --set key=value in the order given; later ones win.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Settings => _settings;

    public string? InputScriptPath { get; private set; }

    /// <summary>Game and trusted time run this many times faster than the wall clock.</summary>
    public double Speed { get; private set; } = 1.0;

    /// <summary>Draw a fixed heavy scene uncapped and print the average frame time.</summary>
    public bool BenchDraw { get; private set; }

    /// <summary>Flags that could not be read, to be logged once logging is up.</summary>
    public IReadOnlyList<string> Problems => _problems;

    public static string DefaultDataDir()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Vossamar");
    }

    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal)) { o._problems.Add($"Unexpected argument '{arg}'"); continue; }
            string name = arg, value = "";
            bool inline = false;
            int eq = arg.IndexOf('=');
            if (eq > 2) { name = arg[..eq]; value = arg[(eq + 1)..]; inline = true; }
            if (name == "--bench-draw") { o.BenchDraw = true; continue; }
            if (!IsKnown(name)) { o._problems.Add($"Unknown flag '{name}'"); continue; }
            if (!inline)
            {
                if (i + 1 >= args.Count) { o._problems.Add($"Flag '{name}' needs a value"); continue; }
                value = args[++i];
            }
            o.Apply(name, value);
        }
        return o;
    }

    private static bool IsKnown(string name) => name is "--data-dir" or "--frames" or "--screenshot" or "--scene"
        or "--lang" or "--set" or "--input-script" or "--speed";

    private void Apply(string name, string value)
    {
        switch (name)
        {
            case "--data-dir":
                if (value.Length == 0) _problems.Add("--data-dir needs a folder");
                else DataDir = Path.GetFullPath(value);
                break;
            case "--frames":
                if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) && f >= 0) Frames = f;
                else _problems.Add($"--frames wants a whole number of frames, not '{value}'");
                break;
            case "--screenshot":
                if (value.Length == 0) _problems.Add("--screenshot needs a file");
                else ScreenshotPath = Path.GetFullPath(value);
                break;
            case "--scene":
                Scene = value.Length == 0 ? null : value;
                break;
            case "--lang":
                Language = value.Length == 0 ? null : value;
                break;
            case "--set":
                int eq = value.IndexOf('=');
                if (eq <= 0) _problems.Add($"--set wants key=value, not '{value}'");
                else _settings.Add(new KeyValuePair<string, string>(value[..eq].Trim(), value[(eq + 1)..]));
                break;
            case "--input-script":
                InputScriptPath = value.Length == 0 ? null : Path.GetFullPath(value);
                break;
            case "--speed":
                if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && double.IsFinite(s)) Speed = s;
                else _problems.Add($"--speed wants a positive number, not '{value}'");
                break;
        }
    }
}
