using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Desktop.Overlays;

/// <summary>Small builders the overlays share, so every dialog has the same panels, buttons and lettering.</summary>
internal static class OverlayUi
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>A full-screen canvas above the game's (the game's own stay below 10000).</summary>
    public static Canvas Canvas(string name, int sortOrder, Transform parent)
    {
        var canvas = UiObject.CreateCanvas(name, sortOrder, Platform.Screen.PortraitReference, 0.5f);
        canvas.Transform.SetParent(parent, false);
        return canvas;
    }

    /// <summary>Places a rectangle by one anchor point (also its pivot), an offset from it and a size.</summary>
    public static RectTransform Place(RectTransform rt, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.Pivot = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = offset;
        return rt;
    }

    /// <summary>Stretches a rectangle over its parent, inset by the given margins.</summary>
    public static RectTransform Inset(RectTransform rt, float left, float bottom, float right, float top)
    {
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.Pivot = Center;
        rt.OffsetMin = new Vector2(left, bottom);
        rt.OffsetMax = new Vector2(-right, -top);
        return rt;
    }

    public static RectTransform Group(string name, Transform parent) => UiObject.CreateRect(name, parent);

    public static Image Image(string name, Transform parent, Sprite? sprite, Color color, ImageType type = ImageType.Simple, bool catchesPointer = false)
    {
        var img = UiObject.Create<Image>(name, parent);
        img.Sprite = sprite;
        img.Color = color;
        img.Type = type;
        img.RaycastTarget = catchesPointer;
        return img;
    }

    /// <summary>A full-screen dark veil that takes every touch meant for the game beneath.</summary>
    public static Image Dimmer(Transform parent, float alpha = 0.62f)
    {
        var img = Image("Dimmer", parent, null, new Color(0.02f, 0.04f, 0.12f, alpha), catchesPointer: true);
        Inset(img.GetRectTransform()!, -4, -4, -4, -4);
        return img;
    }

    /// <summary>A label; with a shadow it gets a soft dark copy just below, for lettering over colour.</summary>
    public static Text Label(string name, Transform parent, string value, float size, Color color,
        UiAlignment alignment = UiAlignment.MiddleCenter, bool shadow = false, float shadowStrength = 0.5f)
    {
        var holder = UiObject.CreateRect(name, parent);
        Text? shade = null;
        if (shadow)
        {
            shade = UiObject.Create<Text>("Shadow", holder);
            Inset(shade.GetRectTransform()!, 0, -2.5f, 0, 2.5f);
            shade.Color = new Color(0.05f, 0.06f, 0.18f, 0.45f);
        }
        var text = UiObject.Create<Text>("Text", holder);
        Inset(text.GetRectTransform()!, 0, 0, 0, 0);
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        if (shade != null)
        {
            shade.Value = value;
            shade.FontSize = size;
            shade.Alignment = alignment;
            var follow = shade.GameObject.AddComponent<LabelShadow>();
            follow.Source = text;
            follow.Strength = shadowStrength;
        }
        return text;
    }

    /// <summary>The rectangle a label was placed by (its holder, which also carries the shadow).</summary>
    public static RectTransform Holder(Text label) => (RectTransform)label.Transform.Parent!;

    /// <summary>A chunky art-kit button with a shadowed label; the label sits on the raised face, above the lip.</summary>
    public static Button Button(string name, Transform parent, ButtonColor color, string label, float fontSize, Action onClick)
    {
        var img = Image(name, parent, ArtKit.Button(color), Color.White, ImageType.Sliced, catchesPointer: true);
        var button = img.GameObject.AddComponent<Button>();
        button.TargetGraphic = img;
        button.PressedScale = 0.94f;
        button.PressedColor = new Color(0.86f, 0.86f, 0.86f);
        button.DisabledColor = new Color(0.7f, 0.7f, 0.7f, 0.55f);
        button.OnClick.AddListener(onClick);
        // White lettering with a dark drop on the coloured buttons; the pale grey one reads better in slate.
        bool grey = color == ButtonColor.Grey;
        var text = Label("Label", img.Transform, label, fontSize, grey ? Color.FromHex("#46506A") : Color.White, shadow: !grey, shadowStrength: 0.75f);
        Inset(Holder(text), 14, 12, 14, 4);
        return button;
    }

    /// <summary>A button's label (not its shadow, which follows the label by itself).</summary>
    public static Text LabelOf(Button button) => button.Transform.Find("Label/Text")!.GameObject.GetComponent<Text>()!;

    /// <summary>The cream art-kit panel with a coloured ribbon across its top edge holding the title.</summary>
    public static RectTransform Panel(string name, Transform parent, Vector2 size, ButtonColor ribbon, string title, out Text titleLabel)
    {
        var panel = Image(name, parent, ArtKit.Panel(), Color.White, ImageType.Sliced, catchesPointer: true);
        var rt = Place(panel.GetRectTransform()!, Center, Vector2.Zero, size);
        var band = Image("Ribbon", rt, ArtKit.Button(ribbon), Color.White, ImageType.Sliced);
        Place(band.GetRectTransform()!, Top, new Vector2(0, 34), new Vector2(MathF.Min(size.X - 40, 400), 84));
        titleLabel = Label("Title", band.Transform, title, 30, Color.White, shadow: true);
        Inset(Holder(titleLabel), 20, 14, 20, 6);
        titleLabel.BestFit = true;
        titleLabel.BestFitMinSize = 18;
        return rt;
    }

    /// <summary>The round red close button in a panel's corner.</summary>
    public static Button CloseButton(Transform parent, Vector2 anchor, Vector2 offset, float size, Action onClick)
    {
        var img = Image("Close", parent, ArtKit.Close(), Color.White, catchesPointer: true);
        Place(img.GetRectTransform()!, anchor, offset, new Vector2(size, size));
        var button = img.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.PressedColor = new Color(0.86f, 0.86f, 0.86f);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Scale that lets a dialog of <paramref name="panel"/> size (plus its ribbon above) fit the canvas, never above 1:
    /// the tall dialogs shrink on a landscape screen.
    /// </summary>
    public static float FitScale(Vector2 panel, Vector2 canvas)
    {
        if (canvas.X <= 0 || canvas.Y <= 0) return 1f;
        return MathF.Min(1f, MathF.Min((canvas.Y - 24f) / (panel.Y + 60f), (canvas.X - 24f) / (panel.X + 30f)));
    }

    /// <summary>Grows a dialog from a little under its size to <paramref name="fit"/> over about a tenth of a second.</summary>
    public static void Pop(RectTransform panel, float fit, float dt, bool restart)
    {
        float s = restart ? fit * 0.85f : MathF.Min(fit, panel.LocalScale.X + dt * 1.5f * fit);
        if (panel.LocalScale.X != s) panel.LocalScale = new Vector3(s, s, 1);
    }

    /// <summary>Shows or hides an object, touching it only when that changes.</summary>
    public static void Show(GameObject go, bool on)
    {
        if (go.ActiveSelf != on) go.SetActive(on);
    }
}
