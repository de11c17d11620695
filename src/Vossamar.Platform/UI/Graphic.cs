using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Base of everything a canvas draws: a colour, whether it catches the pointer, and how it draws.</summary>
public abstract class Graphic : Component, IAlphaTarget
{
    private Color _color = Color.White;

    public Color Color { get => _color; set => _color = value; }

    public float Alpha { get => _color.A; set => _color.A = value; }

    /// <summary>Whether the pointer stops at this graphic (invisible graphics still catch it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A tint on top of <see cref="Color"/> set by the control that owns the graphic (pressed, disabled, checked).</summary>
    public Color StateTint { get; set; } = Color.White;

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>Draws in the graphic's own space through <paramref name="context"/>.</summary>
    protected internal abstract void OnDraw(UiDrawContext context);

    /// <summary>Whether the canvas may skip the graphic when its rectangle is outside the clip area.</summary>
    protected internal virtual bool CullsToRect => true;

    /// <summary>Whether a point of the graphic's own space (y up, origin at the pivot) is on it.</summary>
    protected internal virtual bool HitTest(Vector2 localPoint) =>
        Transform is Vossamar.Platform.RectTransform rt && rt.Rect.Contains(localPoint);
}
