using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Rendering;

/// <summary>Writes down every call, naming sprites by key and texts by their text.</summary>
public sealed class RecordingBackend : IRenderBackend
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// Filled by sprites, rects and texts but not by lines or frame and clip calls, so an index
    /// here does not match the same index in Calls.
    /// </summary>
    public readonly List<Matrix3x2> Transforms = new();
    public readonly List<UvRect> Uvs = new();
    public readonly List<RectF> Clips = new();
    public readonly List<(Vector2 From, Vector2 To, float Width)> Lines = new();
    public readonly List<float> TextSizes = new();

    public Vector2 ReferenceSize => Screen.ReferenceSize;

    public void Clear() { Calls.Clear(); Transforms.Clear(); Uvs.Clear(); Clips.Clear(); Lines.Clear(); TextSizes.Clear(); }

    /// <summary>The draw calls only, without frame and clip bookkeeping.</summary>
    public List<string> Draws => Calls.Where(c => c is not ("begin" or "end" or "pop") && !c.StartsWith("clip")).ToList();

    /// <summary>
    /// These markers share one list with sprite names and texts. Draws filters by string, so test
    /// objects must not be named "begin", "end" or "pop", or start with "clip", if they are to show
    /// up there.
    /// </summary>
    public void BeginFrame(Color clear) => Calls.Add("begin");
    public void EndFrame() => Calls.Add("end");

    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Color tint, in UvRect uv)
    {
        Calls.Add(sprite.Name);
        Transforms.Add(transform);
        Uvs.Add(uv);
    }

    public void DrawRect(Vector2 size, in Matrix3x2 transform, Color color) { Calls.Add("rect"); Transforms.Add(transform); }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) { Calls.Add("line"); Lines.Add((from, to, width)); }

    public void DrawText(string text, Vector2 position, float size, Color color, in Matrix3x2 transform)
    {
        Calls.Add(text);
        // The position is applied first and the transform after it, so the recorded matrix holds
        // the final place: position (10, 0) under a scale of 2 ends at (20, 0).
        Transforms.Add(Matrix3x2.CreateTranslation(position) * transform);
        TextSizes.Add(size);
    }

    /// <summary>Half a size per character, one size high.</summary>
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);

    public void PushClip(RectF screenRect) { Calls.Add("clip"); Clips.Add(screenRect); }
    public void PopClip() => Calls.Add("pop");
}

/// <summary>Does nothing, so allocation and timing measure the renderer alone.</summary>
public sealed class NullBackend : IRenderBackend
{
    /// <summary>
    /// A plain counter adds no allocation, yet lets a test prove that something was drawn.
    /// </summary>
    public int Draws;
    public Vector2 ReferenceSize => Screen.ReferenceSize;
    public void BeginFrame(Color clear) { }
    public void EndFrame() { }
    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Color tint, in UvRect uv) => Draws++;
    public void DrawRect(Vector2 size, in Matrix3x2 transform, Color color) => Draws++;
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => Draws++;
    public void DrawText(string text, Vector2 position, float size, Color color, in Matrix3x2 transform) => Draws++;
    /// <summary>
    /// Uses the same measure as RecordingBackend: four characters at size 10 are 20 wide and 10
    /// high.
    /// </summary>
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);
    public void PushClip(RectF screenRect) { }
    public void PopClip() { }
}

/// <summary>A canvas stand-in that draws one text with its name.</summary>
public sealed class FakeCanvas : IUiRenderer, IOverlayRenderer
{
    public FakeCanvas(string name, int order) { Name = name; SortOrder = order; }
    public string Name { get; }
    public int SortOrder { get; set; }
    public bool Throw { get; set; }

    public void Render(IRenderBackend backend)
    {
        // Throws before drawing, so a broken canvas leaves no entry of its own in the calls.
        if (Throw) throw new InvalidOperationException("broken canvas");
        backend.DrawText(Name, Vector2.Zero, 10, Color.White, Matrix3x2.Identity);
    }
}
