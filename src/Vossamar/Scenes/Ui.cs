/*
 * Creates the images and labels from which the screens are laid out. Image and Label position
 * their rectangles through Place, while Stretched fills the parent. Label builds two texts, has
 * Fill set both alike, and binds them with a TextShadow, so callers only need to change the text
 * they get back.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>Small helpers for laying out the mini-game's screens in code.</summary>
internal static class Ui
{
    /// <summary>Anchors and pivots <paramref name="rt"/> at <paramref name="anchor"/> (0..1, y up) of its parent, offset by <paramref name="position"/>.</summary>
    public static RectTransform Place(RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // One value for all three makes offsets count from the matching corner or edge: anchor (1,
        // 0) with position (-16, 12) puts the lower right corner 16 in and 12 up. Because the
        // anchors coincide, SizeDelta is the actual size.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    public static Image Image(string name, Transform parent, Sprite? sprite, Vector2 anchor, Vector2 position, Vector2 size, bool raycast = false)
    {
        var image = UiObject.Create<Image>(name, parent);
        image.Sprite = sprite;
        image.RaycastTarget = raycast;
        // Slicing keeps a bordered sprite's corners from being stretched. A caller that needs
        // another type must set it afterwards.
        if (sprite != null && sprite.Border != Vector4.Zero) image.Type = ImageType.Sliced;
        Place(image.GetRectTransform()!, anchor, position, size);
        return image;
    }

    /// <summary>
    /// Leaves RaycastTarget alone, so callers set it themselves where touches matter.
    /// </summary>
    public static Image Stretched(string name, Transform parent, Sprite? sprite, Color color)
    {
        var image = UiObject.Create<Image>(name, parent);
        image.Sprite = sprite;
        image.Color = color;
        image.GetRectTransform()!.Stretch();
        return image;
    }

    /// <summary>A label with a soft dark copy under it, so it reads on any background.</summary>
    public static Text Label(string name, Transform parent, string value, float size, Color color, UiAlignment alignment,
        Vector2 anchor, Vector2 position, Vector2 box)
    {
        var holder = UiObject.CreateRect(name, parent);
        Place(holder, anchor, position, box);
        // Created before the text so that it is drawn underneath.
        var shadow = UiObject.Create<Text>("Shadow", holder);
        Fill(shadow, value, size, new Color(0.03f, 0.07f, 0.2f, 0.55f), alignment, new Vector2(2f, -3f));
        var text = UiObject.Create<Text>("Text", holder);
        Fill(text, value, size, color, alignment, Vector2.Zero);
        holder.GameObject.AddComponent<TextShadow>().Bind(text, shadow);
        return text;
    }

    private static void Fill(Text t, string value, float size, Color color, UiAlignment alignment, Vector2 offset)
    {
        t.Value = value;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = alignment;
        var rt = t.GetRectTransform()!;
        rt.Stretch();
        // Applied after Stretch, so it shifts the full-size rectangle: 2 right and 3 down for the
        // shadow.
        rt.AnchoredPosition = offset;
    }
}
