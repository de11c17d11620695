using System.Numerics;
using Vec2 = System.Numerics.Vector2;

namespace Vossamar.Platform;

/// <summary>
/// A picture described as a recipe of shape commands, drawn in order onto a transparent canvas of
/// <see cref="Width"/> x <see cref="Height"/> pixels. Immutable; made with <see cref="SpriteBuilder"/>.
/// The backend rasterises a recipe once and caches the texture under <see cref="Key"/>.
/// </summary>
public sealed class Sprite
{
    internal Sprite(string name, int width, int height, Vec2 pivot, float pixelsPerUnit, Vector4 border, ShapeCommand[] commands)
    {
        Name = name; Width = width; Height = height; Pivot = pivot; PixelsPerUnit = pixelsPerUnit; Border = border;
        Commands = commands;
        var h = KeyHasher.Create();
        h.Add(name);
        h.Add(width); h.Add(height);
        h.Add(pivot.X); h.Add(pivot.Y); h.Add(pixelsPerUnit);
        h.Add(border.X); h.Add(border.Y); h.Add(border.Z); h.Add(border.W);
        h.Add(commands.Length);
        foreach (var c in commands) c.AddToHash(ref h);
        Key = name + "#" + h.Value.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>The point the sprite is placed and rotated about, as a fraction of its size: (0,0) bottom-left, (1,1) top-right.</summary>
    public Vec2 Pivot { get; }
    /// <summary>How many pixels make one world unit.</summary>
    public float PixelsPerUnit { get; }
    /// <summary>Nine-slice margins in pixels (left, bottom, right, top); zero when the sprite does not stretch by slices.</summary>
    public Vector4 Border { get; }
    public IReadOnlyList<ShapeCommand> Commands { get; }
    /// <summary>The name plus a hash of the whole recipe: equal recipes share a key, any change gives a new one.</summary>
    public string Key { get; }

    /// <summary>Size in world units at <see cref="PixelsPerUnit"/>.</summary>
    public Vec2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public override string ToString() => Key;
}
