using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Makes objects that live in a canvas: their transform is a <see cref="RectTransform"/>.</summary>
public static class UiObject
{
    /// <summary>A new UI object, placed under <paramref name="parent"/> with its layout values kept.</summary>
    public static GameObject Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name, new RectTransform());
        if (parent != null) go.Transform.SetParent(parent, false);
        return go;
    }

    public static RectTransform CreateRect(string name, Transform? parent = null) => (RectTransform)Create(name, parent).Transform;

    /// <summary>A new UI object carrying one component.</summary>
    public static T Create<T>(string name, Transform? parent = null) where T : Component, new() => Create(name, parent).AddComponent<T>();

    /// <summary>A root canvas laid out against <paramref name="referenceResolution"/> (the screen size when omitted).</summary>
    public static Canvas CreateCanvas(string name, int sortOrder = 0, Vector2? referenceResolution = null, float matchWidthOrHeight = 0.5f)
    {
        var go = new GameObject(name, new RectTransform());
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.ReferenceResolution = referenceResolution ?? UiScreen.Size;
        canvas.MatchWidthOrHeight = matchWidthOrHeight;
        return canvas;
    }

    /// <summary>The object's rectangle, or null when it is not a UI object.</summary>
    public static RectTransform? GetRectTransform(this GameObject go) => go?.Transform as RectTransform;

    public static RectTransform? GetRectTransform(this Component c) => c?.Transform as RectTransform;
}
