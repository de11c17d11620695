/*
 * Builds a small test scene from code: a camera, still shapes and text, and four objects driven by
 * DemoMotion. Register hands Build to the engine under the scene's name, and Build creates the
 * objects and ends with the service buttons. Positions of the moving objects depend on the frame
 * number alone, so changing an endpoint, radius or period changes what a screenshot shows at a
 * given frame.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Desktop.Demo;

/// <summary>
/// The scene shown until the game's own scenes exist: a blue sea with a title and a few shapes on
/// fixed, frame-counted paths (the window test reads their colours at known places).
/// </summary>
public static class DemoScene
{
    public const string Name = "demo";

    public static readonly Color Background = Color.FromBytes(30, 90, 168);
    public static readonly Color RedSquare = Color.FromBytes(230, 60, 50);
    public static readonly Color OrangeSpinner = Color.FromBytes(255, 160, 30);
    public static readonly Color GreenBar = Color.FromBytes(60, 200, 110);
    public static readonly Color SandColor = Color.FromBytes(230, 200, 140);

    /// <summary>World units of the camera's half height: 960 reference pixels make 100 pixels a unit.</summary>
    public const float CameraSize = 4.8f;

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var camObj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camObj.Transform.Position = new Vector3(0, 0, -10);
        var cam = camObj.AddComponent<Camera>();
        cam.OrthographicSize = CameraSize;
        cam.BackgroundColor = Background;

        // Centred at -4.2 and 1.2 high, the sand reaches from -4.8 to -3.6, so its lower edge
        // meets the bottom of the camera's view.
        var sand = Rect("Sand", new Vector2(0, -4.2f), new Vector2(5.4f, 1.2f), SandColor, "Background", 0);
        _ = sand;

        var title = new GameObject("Title");
        title.Transform.Position = new Vector3(0, 3.3f, 0);
        var text = title.AddComponent<WorldText>();
        text.Text = "Vossamar";
        text.Size = 0.9f;
        text.Color = Color.White;
        text.SortingLayerName = "UI";

        // The zero position is only a placeholder until the first Update, when DemoMotion sets it
        // from the path. With a period of 240, x is -1.5 at frame 0, 0 at frame 60 and 1.5 at
        // frame 120, then it returns.
        var red = Rect("Red square", Vector2.Zero, new Vector2(0.8f, 0.8f), RedSquare, "Fish", 1);
        var m = red.AddComponent<DemoMotion>();
        m.Kind = DemoPath.Line;
        m.From = new Vector2(-1.5f, 0f);
        m.To = new Vector2(1.5f, 0f);
        m.PeriodFrames = 240;

        var spinner = Rect("Spinner", new Vector2(0, -2f), new Vector2(1f, 1f), OrangeSpinner, "Fish", 0);
        var s = spinner.AddComponent<DemoMotion>();
        s.Kind = DemoPath.Spin;
        // A spinning object is still placed at From on each Update, so this must repeat the
        // position given above, or the square would jump to the origin. The default 1.5 degrees a
        // frame gives a full turn in 240 frames.
        s.From = new Vector2(0, -2f);

        var green = Rect("Green bar", Vector2.Zero, new Vector2(1.6f, 0.3f), GreenBar, "Fish", 0);
        var g = green.AddComponent<DemoMotion>();
        g.Kind = DemoPath.Circle;
        g.From = new Vector2(0, 1.6f);
        g.Radius = 0.6f;
        // From is the circle's centre: the bar is at (0.6, 1.6) on frame 0 and a quarter turn
        // later, on frame 75, at (0, 2.2).
        g.PeriodFrames = 300;

        var checkerObj = new GameObject("Checker");
        var sr = checkerObj.AddComponent<SpriteRenderer>();
        sr.Sprite = CheckerSprite();
        sr.SortingLayerName = "Foreground";
        var c = checkerObj.AddComponent<DemoMotion>();
        c.Kind = DemoPath.Line;
        c.From = new Vector2(-2f, -3.2f);
        c.To = new Vector2(2f, -3.2f);
        // Half the period is one crossing, so the checker reaches x = 2 on frame 180 and is back
        // at -2 on frame 360.
        c.PeriodFrames = 360;

        var lineObj = new GameObject("Horizon");
        var line = lineObj.AddComponent<LineRenderer2D>();
        line.StartPoint = new Vector3(-2.7f, 2.6f, 0);
        line.EndPoint = new Vector3(2.7f, 2.6f, 0);
        line.Width = 0.04f;
        line.Color = Color.FromBytes(255, 255, 255, 160);

        DemoServicesPanel.Build();
    }

    private static GameObject Rect(string name, Vector2 at, Vector2 size, Color color, string layer, int order)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0);
        var r = go.AddComponent<DemoRect>();
        r.Size = size;
        r.Color = color;
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return go;
    }

    /// <summary>Magenta and white squares of 8 pixels: easy to find in a screenshot.</summary>
    private static Sprite CheckerSprite()
    {
        var b = new SpriteBuilder("demo/checker", 64, 64);
        var magenta = new Color(1f, 0f, 1f);
        // Eight by eight cells of 8 pixels fill the 64 by 64 sprite. An even sum of column and row
        // gives magenta, so (0,0) is magenta and (1,0) white.
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 8; x++)
                b.Fill(Shape.Rect(x * 8, y * 8, 8, 8), (x + y) % 2 == 0 ? magenta : Color.White);
        return b.Build();
    }
}
