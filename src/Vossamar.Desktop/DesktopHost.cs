using System.Diagnostics;
using Raylib_cs;
using Vossamar.Desktop.Demo;
using Vossamar.Desktop.Gallery;
using Vossamar.Desktop.Overlays;
using Vossamar.Platform;

namespace Vossamar.Desktop;

/// <summary>
/// Runs the game in a window: reads the flags, opens a resizable window (540x960 in portrait),
/// steps the engine at 60 frames a second and draws each frame through <see cref="RaylibBackend"/>.
/// </summary>
public static class DesktopHost
{
    public const string Title = "Vossamar";

    /// <summary>The game's first scene; without it the demo scene is shown.</summary>
    public const string GameScene = "fishGame";

    /// <summary>Longest step a single frame may take, so a stalled window does not jump the game ahead.</summary>
    public const double MaxFrameDelta = 1.0 / 3.0;

    /// <summary>The flags of the current run (null before <see cref="Run"/>).</summary>
    public static DesktopOptions? Options { get; private set; }

    /// <summary>The window's backend of the current run, open once the window is.</summary>
    public static RaylibBackend? Backend { get; private set; }

    /// <summary>Called with the backend right after the window opened (e.g. to set its <see cref="RaylibBackend.PixelSource"/>).</summary>
    public static event Action<RaylibBackend>? BackendCreated;

    public static int Run(string[] args, Action<Engine>? configure)
    {
        var options = DesktopOptions.Parse(args);
        Options = options;
        using var log = AttachLogFile(options.DataDir);
        foreach (var p in options.Problems) Log.Warning(p);

        Directory.CreateDirectory(options.DataDir);
        var overrides = new List<string>();
        foreach (var kv in options.Settings) overrides.Add(kv.Key + "=" + kv.Value);
        Settings.Current = Settings.Load(options.DataDir, overrides);
        using var store = new SqliteKeyValueStore(options.DataDir);
        Prefs.Store = store;
        Clock.Current = new TrustedClock(options.Speed);
        if (options.Language != null) Localization.Override(options.Language);

        var engine = new Engine(options.DataDir);
        // Services first, so the game's set-up can use them (or put its own in their place).
        DesktopServices.Create(Settings.Current, options.DataDir, engine, options.Language).Register(engine);
        try { configure?.Invoke(engine); }
        catch (Exception e) { Log.Exception(e, "Configuring the game"); }
        DesktopOverlays.Install(engine);
        if (!engine.Scenes.Has(DemoScene.Name)) DemoScene.Register(engine);
        if (!engine.Scenes.Has(GalleryScene.Name)) GalleryScene.Register(engine);
        if (options.BenchDraw) DrawBenchScene.Register(engine);
        var first = FirstScene(engine, options);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the back key, not quit
        Raylib.SetWindowMinSize(160, 160);
        int targetFps = options.BenchDraw ? 0 : Time.TargetFrameRate;
        Raylib.SetTargetFPS(targetFps);
        var backend = new RaylibBackend();
        backend.PixelSource = SpriteRasterizer.Rasterize;
        Backend = backend;
        using var audio = new Audio.RaylibAudioBackend();
        Platform.Audio.Backend = audio;
        try { BackendCreated?.Invoke(backend); }
        catch (Exception e) { Log.Exception(e, "Setting up the backend"); }

        Screen.SetDpi(96f * Raylib.GetWindowScaleDPI().X);
        Screen.SetWindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var orientation = Screen.Orientation;
        Screen.Changed += () =>
        {
            if (Screen.Orientation == orientation) return;
            orientation = Screen.Orientation;
            // The window takes the turned shape; its real size comes back through the next poll.
            Raylib.SetWindowSize(Screen.Width, Screen.Height);
        };

        Input.Source = options.InputScriptPath != null ? InputScript.Load(options.InputScriptPath) : new RaylibInput(backend);

        int exit = 0;
        try { exit = Loop(engine, backend, options, first, targetFps); }
        finally
        {
            if (!AppEvents.IsQuitting) engine.Shutdown();
            backend.Dispose();
            Backend = null;
            Raylib.CloseWindow();
        }
        return exit;
    }

    private static string FirstScene(Engine engine, DesktopOptions options)
    {
        if (options.BenchDraw) return DrawBenchScene.Name;
        if (options.Scene != null)
        {
            if (engine.Scenes.Has(options.Scene)) return options.Scene;
            Log.Warning($"No scene named '{options.Scene}'; starting the default one");
        }
        return engine.Scenes.Has(GameScene) ? GameScene : DemoScene.Name;
    }

    private static int Loop(Engine engine, RaylibBackend backend, DesktopOptions options, string firstScene, int targetFps)
    {
        engine.Boot(firstScene);
        var renderer = new Renderer2D();
        int frames = options.Frames > 0 ? options.Frames : options.BenchDraw ? 300 : 0;
        bool paused = false, focused = true;
        int lastW = Raylib.GetScreenWidth(), lastH = Raylib.GetScreenHeight();
        var clock = Stopwatch.StartNew();
        double measureFrom = 0;
        long bytesFrom = 0;
        int measured = 0, warmup = Math.Min(30, frames / 10);
        bool shotTaken = false;

        for (int frame = 1; ; frame++)
        {
            if (Raylib.WindowShouldClose() || engine.QuitRequested) break;
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            if (w != lastW || h != lastH) { lastW = w; lastH = h; Screen.SetWindowSize(w, h); }

            bool nowFocused = Raylib.IsWindowFocused();
            if (nowFocused != focused) { focused = nowFocused; engine.Focus(focused); }
            bool shouldPause = Raylib.IsWindowMinimized() || !nowFocused;
            if (shouldPause != paused) { paused = shouldPause; engine.Pause(paused); }

            // The game may ask for another frame rate; the benchmark always runs uncapped.
            if (!options.BenchDraw && Time.TargetFrameRate != targetFps)
            {
                targetFps = Time.TargetFrameRate;
                Raylib.SetTargetFPS(Math.Max(0, targetFps));
            }

            double dt = Math.Min(Raylib.GetFrameTime(), MaxFrameDelta) * options.Speed;
            engine.Frame(dt, dt);
            bool last = frames > 0 && frame >= frames;
            if (last && options.ScreenshotPath != null) { backend.RequestScreenshot(options.ScreenshotPath); shotTaken = true; }
            renderer.Render(backend);

            if (frame == warmup) { measureFrom = clock.Elapsed.TotalMilliseconds; bytesFrom = GC.GetAllocatedBytesForCurrentThread(); }
            else if (frame > warmup) measured++;
            if (last) break;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesFrom;

        // Closed or quit before the frame count with a screenshot asked for: one more frame shows the final state.
        if (!shotTaken && options.ScreenshotPath != null)
        {
            backend.RequestScreenshot(options.ScreenshotPath);
            renderer.Render(backend);
        }

        if (options.BenchDraw && measured > 0)
        {
            double ms = (clock.Elapsed.TotalMilliseconds - measureFrom) / measured;
            Console.WriteLine(
                $"bench-draw: {DrawBenchScene.SpriteCount} sprites, {DrawBenchScene.TextCount} texts, {measured} frames: " +
                $"{ms.ToString("F2", System.Globalization.CultureInfo.InvariantCulture)} ms/frame " +
                $"({(1000 / ms).ToString("F0", System.Globalization.CultureInfo.InvariantCulture)} fps), {bytes / measured} B/frame allocated; " +
                $"drawn {renderer.DrawnCount}, quads {backend.QuadsLastFrame}, texture changes {backend.TextureChangesLastFrame}, atlas pages {backend.AtlasPages}");
        }
        return 0;
    }

    /// <summary>Sends every log line to &lt;data dir&gt;/logs/vossamar.log for the rest of the run.</summary>
    internal static IDisposable? AttachLogFile(string dataDir)
    {
        try { return new LogFileSink(Path.Combine(dataDir, "logs", "vossamar.log")); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Log file not available in '{dataDir}': {e.Message}");
            return null;
        }
    }
}
