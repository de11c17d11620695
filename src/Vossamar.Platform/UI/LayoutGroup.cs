using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Base of the components that place their children. Children are placed from the group's top-left
/// corner; inactive children and those whose <see cref="LayoutElement"/> ignores layout keep their place.
/// Groups run before a canvas draws (or on <see cref="Canvas.ForceUpdateCanvases"/>).
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    /// <summary>Enabled groups and size fitters; with none, canvases skip the layout pass.</summary>
    internal static int LiveControllers;

    private readonly List<RectTransform> _scratch = new(8);

    static LayoutGroup() => Engine.RegisterStaticReset(() => LiveControllers = 0);

    public RectPadding Padding { get; set; }

    public UiAlignment ChildAlignment { get; set; } = UiAlignment.UpperLeft;

    public abstract float PreferredWidth { get; }

    public abstract float PreferredHeight { get; }

    protected internal override void OnEnable() => LiveControllers++;

    protected internal override void OnDisable() => LiveControllers = Math.Max(0, LiveControllers - 1);

    /// <summary>Whether the group sets its children's size along an axis (a size fitter on a child then stands aside).</summary>
    public abstract bool ControlsChildSize(RectAxis axis);

    /// <summary>Places the children; true when anything moved or changed size.</summary>
    internal abstract bool Apply();

    protected RectTransform? Rect => Transform as RectTransform;

    /// <summary>The children this group places, in order (a list reused between calls).</summary>
    protected List<RectTransform> LayoutChildren()
    {
        _scratch.Clear();
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform rt || !rt.GameObject.ActiveSelf) continue;
            var le = rt.GameObject.GetComponent<LayoutElement>();
            if (le != null && le.Enabled && le.IgnoreLayout) continue;
            _scratch.Add(rt);
        }
        return _scratch;
    }

    /// <summary>
    /// The size a child wants along an axis: its layout element's preferred size when set; when the
    /// group controls that axis, the child's own preferred size (a group or a label); else its size now.
    /// </summary>
    protected static float ChildSize(RectTransform child, RectAxis axis, bool controlled)
    {
        var go = child.GameObject;
        var le = go.GetComponent<LayoutElement>();
        if (le != null && le.Enabled)
        {
            float p = axis == RectAxis.Horizontal ? le.PreferredWidth : le.PreferredHeight;
            if (p >= 0) return p;
        }
        if (controlled)
        {
            var g = go.GetComponent<LayoutGroup>();
            ILayoutElement? e = g != null && g.Enabled ? g : go.GetComponent<Text>();
            if (e != null) return axis == RectAxis.Horizontal ? e.PreferredWidth : e.PreferredHeight;
        }
        var size = child.Size;
        return axis == RectAxis.Horizontal ? size.X : size.Y;
    }

    /// <summary>Puts a child at (x, y) from the group's top-left corner (y down) with a size; true when it changed.</summary>
    protected static bool Place(RectTransform child, float x, float y, float w, float h)
    {
        var top = new Vector2(0, 1);
        var pivot = child.Pivot;
        var pos = new Vector2(x + w * pivot.X, -(y + h * (1 - pivot.Y)));
        var size = new Vector2(w, h);
        if (child.AnchorMin == top && child.AnchorMax == top && Near(child.AnchoredPosition, pos) && Near(child.SizeDelta, size)) return false;
        child.AnchorMin = top;
        child.AnchorMax = top;
        child.SizeDelta = size;
        child.AnchoredPosition = pos;
        return true;
    }

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < 0.01f && MathF.Abs(a.Y - b.Y) < 0.01f;

    /// <summary>Where content of <paramref name="used"/> length starts in <paramref name="available"/> space: 0 start, 1 middle, 2 end.</summary>
    protected static float Align(int where, float available, float used) => where switch
    {
        1 => (available - used) / 2,
        2 => available - used,
        _ => 0,
    };

    protected int AlignColumn => (int)ChildAlignment % 3;

    protected int AlignRow => (int)ChildAlignment / 3;
}
