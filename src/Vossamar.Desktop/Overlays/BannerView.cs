/*
 * Builds a promo strip along the window's bottom edge once, hidden, and then only shows, hides and
 * animates it. DesktopOverlays creates it when a banner is first wanted and calls Update each
 * frame after that. Taps on the strip and on its button both go to DesktopAds.ClickBanner.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;
using static Vossamar.Desktop.Overlays.OverlayUi;

namespace Vossamar.Desktop.Overlays;

/// <summary>The banner: a strip along the bottom of the window with a small promo; only the strip takes the pointer.</summary>
internal sealed class BannerView
{
    public const float Height = 76f;

    private readonly Canvas _canvas;
    private readonly RectTransform _icon;

    public BannerView(DesktopAds ads, Transform parent, int sortOrder)
    {
        _canvas = OverlayUi.Canvas("Banner", sortOrder, parent);
        var strip = Image("Strip", _canvas.RectTransform!, OverlayArt.Strip, Color.White, ImageType.Sliced, catchesPointer: true);
        var rt = strip.GetRectTransform()!;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(1, 0);
        rt.Pivot = Bottom;
        // The anchors already span the window, so a width of 0 here means exactly the window's
        // width.
        rt.SizeDelta = new Vector2(0, Height);
        rt.AnchoredPosition = Vector2.Zero;
        var tap = strip.GameObject.AddComponent<Button>();
        tap.PressedColor = new Color(0.9f, 0.9f, 0.9f);
        tap.OnClick.AddListener(ads.ClickBanner);

        var icon = Image("Icon", rt, OverlayArt.AppIcon(18), Color.White);
        _icon = Place(icon.GetRectTransform()!, new Vector2(0, 0.5f), new Vector2(12, -2), new Vector2(58, 58));
        var title = Label("Title", rt, OverlayText.PromoTitle, 24, Color.White, UiAlignment.MiddleLeft, shadow: true);
        var tr = Holder(title);
        tr.AnchorMin = tr.AnchorMax = tr.Pivot = new Vector2(0, 0.5f);
        tr.SizeDelta = new Vector2(320, 30);
        // The text starts at 82, which is 12 past the icon's right edge (12 + 58). Around the
        // strip's middle the title covers -3 to 27 and the line below covers -28 to -4, so they do
        // not overlap.
        tr.AnchoredPosition = new Vector2(82, 12);
        var line = Label("Line", rt, OverlayText.BannerLine, 16, Color.FromHex("#BFE6FF"), UiAlignment.MiddleLeft);
        var lr = Holder(line);
        lr.AnchorMin = lr.AnchorMax = lr.Pivot = new Vector2(0, 0.5f);
        lr.SizeDelta = new Vector2(320, 24);
        lr.AnchoredPosition = new Vector2(82, -16);
        var open = OverlayUi.Button("Open", rt, ButtonColor.Orange, OverlayText.Open, 20, ads.ClickBanner);
        Place(open.GetRectTransform()!, new Vector2(1, 0.5f), new Vector2(-12, -1), new Vector2(112, 54));
        var chip = Image("Chip", rt, OverlayArt.Chip, Color.White, ImageType.Sliced);
        Place(chip.GetRectTransform()!, TopLeft, new Vector2(2, -2), new Vector2(34, 18));
        var ad = Label("Text", chip.Transform, "AD", 11, Color.White);
        Inset(Holder(ad), 0, 0, 0, 0);

        _canvas.GameObject.SetActive(false);
    }

    public bool IsShown => _canvas.GameObject.ActiveSelf;

    /// <summary>
    /// Must also be called with visible false, since that is what takes the strip down, for
    /// instance while a full-window ad is up. The icon rocks 5 either way, driven by the caller's
    /// clock.
    /// </summary>
    public void Update(bool visible, float time)
    {
        Show(_canvas.GameObject, visible);
        if (visible) _icon.LocalAngle = MathF.Sin(time * 2f) * 5f;
    }
}
