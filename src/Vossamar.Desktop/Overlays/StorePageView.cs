/*
 * Builds a store-style page once, hidden, and shows it for as long as Update is given a link. A
 * new link fills in the app's name, worked out by AppName, and the link text, then restarts the
 * opening pop. The icon, developer, rating and pictures are fixed and look the same for every
 * link. Both buttons ask the opener to close the page, which hides when Update next receives null.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;
using static Vossamar.Desktop.Overlays.OverlayUi;

namespace Vossamar.Desktop.Overlays;

/// <summary>
/// What a store link opens on the desktop: a store-style listing of the linked app (its id read from the link) that
/// says plainly that a phone would open the store here, and a way back.
/// </summary>
internal sealed class StorePageView
{
    private readonly Canvas _canvas;
    private readonly RectTransform _panel;
    private readonly Text _app, _link;
    /// <summary>
    /// Compared by reference, so a new string object with the same text counts as a new link and
    /// pops the page again.
    /// </summary>
    private string? _shown;

    public StorePageView(DesktopUrlOpener opener, Transform parent, int sortOrder)
    {
        _canvas = OverlayUi.Canvas("Store page", sortOrder, parent);
        var root = _canvas.RectTransform!;
        Dimmer(root);
        _panel = Panel("Panel", root, new Vector2(470, 600), ButtonColor.Blue, OverlayText.StorePage, out _);
        var icon = Image("Icon", _panel, OverlayArt.AppIcon(18), Color.White);
        Place(icon.GetRectTransform()!, TopLeft, new Vector2(36, -66), new Vector2(128, 128));
        _app = Label("App", _panel, "", 30, OverlayArt.Ink, UiAlignment.MiddleLeft);
        Place(Holder(_app), TopLeft, new Vector2(180, -74), new Vector2(260, 44));
        _app.BestFit = true;
        _app.BestFitMinSize = 16;
        var dev = Label("Developer", _panel, OverlayText.Developer, 20, Color.FromHex("#2F9BF0"), UiAlignment.MiddleLeft);
        Place(Holder(dev), TopLeft, new Vector2(180, -120), new Vector2(260, 30));
        // The stars end at 338 (180 + 4 * 32 + 30), just short of the rating text at 344; changing
        // their number or spacing means moving that label too.
        for (int i = 0; i < 5; i++)
        {
            var star = Image("Star", _panel, ArtKit.Star(true), Color.White);
            Place(star.GetRectTransform()!, TopLeft, new Vector2(180 + i * 32, -156), new Vector2(30, 30));
        }
        var rating = Label("Rating", _panel, OverlayText.PromoRating, 20, OverlayArt.SoftInk, UiAlignment.MiddleLeft);
        Place(Holder(rating), TopLeft, new Vector2(344, -154), new Vector2(80, 34));
        _link = Label("Link", _panel, "", 17, OverlayArt.SoftInk);
        Place(Holder(_link), Top, new Vector2(0, -210), new Vector2(410, 40));
        // The three pictures use species 5, 36 and 67, centred at -128, 0 and 128.
        for (int i = 0; i < 3; i++)
        {
            var shot = Image("Screenshot", _panel, ArtKit.WaterGradient(90, 160), Color.White);
            var sr = Place(shot.GetRectTransform()!, Top, new Vector2((i - 1) * 128, -258), new Vector2(106, 140));
            var fish = Image("Fish", sr, FishArt.Build(i * 31 + 5, 96), Color.White);
            Place(fish.GetRectTransform()!, Center, new Vector2(0, 8), new Vector2(92, 92));
        }
        var note = Label("Note", _panel, OverlayText.StoreNote, 19, OverlayArt.SoftInk);
        Place(Holder(note), Bottom, new Vector2(0, 118), new Vector2(420, 30));
        var back = OverlayUi.Button("Back", _panel, ButtonColor.Green, OverlayText.BackToGame, 28, opener.CloseStorePage);
        Place(back.GetRectTransform()!, Bottom, new Vector2(0, 26), new Vector2(320, 82));
        CloseButton(_panel, TopRight, new Vector2(14, 14), 64, opener.CloseStorePage);

        _canvas.GameObject.SetActive(false);
    }

    public bool IsShown => _canvas.GameObject.ActiveSelf;

    /// <summary>
    /// Only null hides the page; an empty string still opens it.
    /// </summary>
    public void Update(string? url, float dt)
    {
        Show(_canvas.GameObject, url != null);
        // Forgetting the link here lets the same string object pop the page again when it is
        // reopened.
        if (url == null) { _shown = null; return; }
        if (!ReferenceEquals(url, _shown))
        {
            _shown = url;
            _app.Value = AppName(url);
            _link.Value = url;
            // On a canvas 600 high and wide enough, the fit is (600 - 24) / (600 + 60), about
            // 0.87, so the pop starts near 0.74.
            Pop(_panel, FitScale(_panel.Size, _canvas.RectTransform!.Size), dt, restart: true);
        }
        Pop(_panel, FitScale(_panel.Size, _canvas.RectTransform!.Size), dt, restart: false);
    }

    /// <summary>The app a store link points at: its "id" parameter, else the last part of its path, else its host.</summary>
    internal static string AppName(string url)
    {
        // Text that is not an absolute address is shown as it came.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return url;
        // The first "id" with a value wins, in any letter case and any position:
        // "?hl=en&id=my%20app" gives "my app". The length test skips a bare "id=", which then
        // falls through to the path.
        foreach (var part in uri.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
            if (part.StartsWith("id=", StringComparison.OrdinalIgnoreCase) && part.Length > 3) return Uri.UnescapeDataString(part[3..]);
        // Trimming the slashes first keeps a trailing one from giving an empty name: "/apps/reef/"
        // becomes "apps/reef", and then "reef".
        var path = uri.AbsolutePath.Trim('/');
        if (path.Length > 0)
        {
            // With no slash left, LastIndexOf gives -1 and the whole path is the name.
            int slash = path.LastIndexOf('/');
            return Uri.UnescapeDataString(slash >= 0 ? path[(slash + 1)..] : path);
        }
        // Some kinds of link have no host; the full text then stands in, so the name is not left
        // blank.
        return uri.Host.Length > 0 ? uri.Host : url;
    }
}
