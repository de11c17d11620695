/*
 * Draws the menu's pictures from vector shapes and keeps the finished sprites in one shared cache.
 * A public method hands a key and a drawing function to Cached, which runs the function when the
 * key is first asked for and later returns the stored sprite. Inside a drawing the calls go from
 * back to front, since later shapes cover earlier ones, and y grows downwards. Pictures meant to
 * be stretched also set a border, which has to be wide enough to hold their rounded corners.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;
using static Vossamar.Art.ArtShapes;

namespace Vossamar.Scenes;

/// <summary>
/// The pictures of the bottom menu and its popups that the common art kit lacks: a white button to tint, the
/// tab bar, row cards, the video mark, the booster bottle and the sale star. Each is drawn once per process.
/// </summary>
internal static class MenuArt
{
    /// <summary>
    /// Callers share these sprites, so a change made to one shows wherever it is used. Keys must
    /// differ between methods, or the second would get the first one's picture.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();
    private static readonly Color Outline = Tint.Hex("#22263F");

    /// <summary>
    /// When two threads ask for a new key at the same moment both may draw it, but GetOrAdd stores
    /// one result and returns that one to both.
    /// </summary>
    private static Sprite Cached(string key, Func<Sprite> build) => Cache.GetOrAdd(key, _ => build());

    /// <summary>The chunky button in near-white, so the tint of each look gives it its colour.</summary>
    public static Sprite TintButton() => Cached("tint-button", () =>
    {
        var pen = new ArtPen("menu-tint-button", 96, 48, 96);
        // The border is the inset of 3 plus the corner radius of 14, so the round corners end
        // exactly where the stretched middle begins. A larger radius needs a larger border.
        pen.Builder.Border(17, 17, 17, 17);
        var ink = Tint.Hex("#3A3F55");
        // The grey base ends at 45 and the face drawn over it at 39, so a strip of 6 stays visible
        // below as the button's thickness.
        pen.Outlined(Shape.RoundedRect(3, 6, 90, 39, 14), Tint.Hex("#9DA3AE"), ink, 2f, new SoftShadow(new(0, 2), 3, Tint.Alpha(Outline, 0.3f)));
        var face = Shape.RoundedRect(3, 3, 90, 36, 14);
        pen.Outlined(face, Paint.Vertical(3, 39, Color.White, Tint.Hex("#DCE0E6")), ink, 2f);
        // The highlight fades from strong to faint white downwards, and the clip keeps it within
        // the face.
        pen.Fill(Shape.RoundedRect(10, 6, 76, 12, 6), Paint.Vertical(6, 18, Tint.Alpha(Color.White, 0.75f), Tint.Alpha(Color.White, 0.1f)), clip: face);
        return pen.Build();
    });

    /// <summary>The deep blue strip the tab buttons sit on.</summary>
    public static Sprite TabBar() => Cached("tab-bar", () =>
    {
        var pen = new ArtPen("menu-tab-bar", 128, 96, 128);
        pen.Builder.Border(30, 30, 30, 30);
        // Two corners are round and two are square. The shadow has a negative offset, so it falls
        // upwards onto what lies above the bar.
        var bar = Shape.RoundedRect(2, 4, 124, 90, 22, 22, 0, 0);
        pen.Outlined(bar, Paint.Vertical(4, 94, Tint.Hex("#3C7BD9"), Tint.Hex("#1D3F8F")), Tint.Hex("#0F1E48"), 2.5f, new SoftShadow(new(0, -3), 5, Tint.Alpha(Outline, 0.4f)));
        pen.Line(Shape.Line(new(20, 9), new(108, 9)), Tint.Alpha(Color.White, 0.35f), 3f, clip: bar);
        return pen.Build();
    });

    /// <summary>One tab button's face.</summary>
    public static Sprite TabButton() => Cached("tab-button", () =>
    {
        var pen = new ArtPen("menu-tab-button", 96, 96, 96);
        // Inset 6 plus radius 20 is 26, so a border of 28 keeps the corners out of the stretched
        // part.
        pen.Builder.Border(28, 28, 28, 28);
        var face = Shape.RoundedRect(6, 6, 84, 84, 20);
        pen.Outlined(face, Paint.Vertical(6, 90, Color.White, Tint.Hex("#C9D6EA")), Tint.Hex("#1B2C5E"), 2.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        pen.Fill(Shape.RoundedRect(14, 10, 68, 22, 11), Tint.Alpha(Color.White, 0.55f), clip: face);
        return pen.Build();
    });

    /// <summary>The glow behind the tab chosen last.</summary>
    public static Sprite ChosenGlow() => Cached("chosen-glow", () =>
    {
        var pen = new ArtPen("menu-chosen", 96, 96, 96);
        // The last gradient stop is fully transparent and lies at the circle's own radius of 44,
        // so the glow fades out with no visible rim.
        pen.Fill(Shape.Circle(48, 48, 44), Paint.Radial(new(48, 48), 44,
            new GradientStop(0, Tint.Alpha(Tint.Hex("#FFF3A0"), 0.95f)),
            new GradientStop(0.6f, Tint.Alpha(Tint.Hex("#FFD54A"), 0.55f)),
            new GradientStop(1, Tint.Alpha(Tint.Hex("#FFB300"), 0f))));
        return pen.Build();
    });

    /// <summary>A row card of a list: white with a soft blue edge.</summary>
    public static Sprite RowCard() => Cached("row-card", () =>
    {
        var pen = new ArtPen("menu-row-card", 96, 64, 96);
        pen.Builder.Border(20, 20, 20, 20);
        // The card ends at 59 of 64, which leaves room below it for the shadow.
        var card = Shape.RoundedRect(3, 3, 90, 56, 14);
        pen.FillStroke(card, Paint.Vertical(3, 59, Color.White, Tint.Hex("#EEF4FC")), Tint.Hex("#9FB8DA"), 2.5f, shadow: new SoftShadow(new(0, 2), 3, Tint.Alpha(Outline, 0.2f)));
        return pen.Build();
    });

    /// <summary>The gold glow a highlighted row pulses with.</summary>
    public static Sprite RowGlow() => Cached("row-glow", () =>
    {
        // Picture size, border and outline match RowCard, so a glow stretched to the same
        // rectangle lies exactly on the card. Change the two together. The fill is partly
        // transparent, so what is behind it still shows.
        var pen = new ArtPen("menu-row-glow", 96, 64, 96);
        pen.Builder.Border(20, 20, 20, 20);
        pen.FillStroke(Shape.RoundedRect(3, 3, 90, 56, 14), Tint.Alpha(Tint.Hex("#FFE27A"), 0.55f), Tint.Hex("#FFB300"), 4f);
        return pen.Build();
    });

    /// <summary>The page behind the list: a pale sea-blue sheet.</summary>
    public static Sprite Page() => Cached("page", () =>
    {
        var pen = new ArtPen("menu-page", 128, 128, 128);
        pen.Builder.Border(24, 24, 24, 24);
        // The sheet fills the picture to its edges, so it has no corners to protect; the border of
        // 24 keeps the white line at the top from being stretched in height.
        pen.Fill(Shape.Rect(0, 0, 128, 128), Paint.Vertical(0, 128, Tint.Hex("#D8ECFF"), Tint.Hex("#B9D8F5")));
        pen.Line(Shape.Line(new(0, 2), new(128, 2)), Tint.Hex("#FFFFFF"), 3f);
        return pen.Build();
    });

    /// <summary>A play mark on a little screen: watch a video.</summary>
    public static Sprite Video() => Cached("video", () =>
    {
        var pen = new ArtPen("menu-video", 96, 96, 96);
        var screen = Shape.RoundedRect(10, 20, 76, 56, 12);
        pen.Outlined(screen, Paint.Vertical(20, 76, Tint.Hex("#FF7A7A"), Tint.Hex("#D91B36")), Tint.Hex("#5A0E1A"), 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        // The triangle is centred on height 48, the middle of a screen that runs from 20 to 76.
        pen.Fill(Shape.Polygon(new(40, 34), new(62, 48), new(40, 62)), Color.White);
        Gloss(pen, 40, 28, 22, 5, 0.45f, screen);
        return pen.Build();
    });

    /// <summary>A bubbling potion: the boosters.</summary>
    public static Sprite Bottle() => Cached("bottle", () =>
    {
        var pen = new ArtPen("menu-bottle", 96, 96, 96);
        var ink = Tint.Hex("#14324A");
        // The round belly begins at 32 and the neck reaches down to 44, so the two overlap and
        // leave no gap between them.
        var body = Shape.Combine(Shape.Circle(48, 60, 28), Shape.RoundedRect(38, 14, 20, 30, 4));
        pen.Outlined(body, Paint.Vertical(14, 88, Tint.Hex("#C8F7FF"), Tint.Hex("#7FD3FF")), ink, 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        var liquid = Shape.Ellipse(48, 66, 24, 20);
        pen.Fill(liquid, Paint.Vertical(46, 86, Tint.Hex("#7CFF6A"), Tint.Hex("#1FAE3A")), clip: body);
        // The cork comes after the glass, because it has to cover the top of the neck, from 14 to
        // 18.
        pen.Fill(Shape.RoundedRect(34, 8, 28, 10, 4), Tint.Hex("#B0713A"));
        pen.Line(Shape.RoundedRect(34, 8, 28, 10, 4), ink, 2.5f);
        pen.Fill(Shape.Circle(40, 62, 4), Tint.Alpha(Color.White, 0.8f));
        pen.Fill(Shape.Circle(54, 72, 3), Tint.Alpha(Color.White, 0.7f));
        Gloss(pen, 38, 50, 8, 5, 0.6f, body);
        return pen.Build();
    });

    /// <summary>A red sale star.</summary>
    public static Sprite Sale() => Cached("sale", () =>
    {
        var pen = new ArtPen("menu-sale", 96, 96, 96);
        // The outer radius of 44 around 48 gives the star a height from 4 to 92, the same span as
        // its gradient.
        var star = Shape.Star(48, 48, 44, 34, 14, 0);
        pen.Outlined(star, Paint.Vertical(4, 92, Tint.Hex("#FF7070"), Tint.Hex("#C8102E")), Tint.Hex("#5A0E1A"), 3f);
        // A percent sign built from two circles and a slash. The circles are stroked and not
        // filled, which leaves their middles open.
        var percent = Shape.Combine(Shape.Circle(36, 36, 7), Shape.Circle(60, 60, 7));
        pen.Line(percent, Color.White, 5f);
        pen.Line(Shape.Line(new(62, 30), new(34, 66)), Color.White, 6f);
        return pen.Build();
    });

    /// <summary>The video mark struck through: no advertisements.</summary>
    public static Sprite NoAds() => Cached("no-ads", () =>
    {
        var pen = new ArtPen("menu-no-ads", 96, 96, 96);
        var disc = Shape.Circle(48, 48, 40);
        pen.Outlined(disc, Paint.Vertical(8, 88, Color.White, Tint.Hex("#DDE3EC")), Outline, 3f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        var screen = Shape.RoundedRect(22, 32, 52, 34, 8);
        pen.Fill(screen, Tint.Hex("#F0434F"));
        pen.Fill(Shape.Polygon(new(42, 40), new(56, 49), new(42, 58)), Color.White);
        pen.Line(Shape.Circle(48, 48, 33), Tint.Hex("#C8102E"), 7f);
        // The bar's ends lie about 32.5 from the centre, inside the ring's stroke of 29.5 to 36.5,
        // so they join it without sticking out.
        pen.Line(Shape.Line(new(25, 25), new(71, 71)), Tint.Hex("#C8102E"), 7f);
        return pen.Build();
    });

    /// <summary>A round button with a white arrow pointing down: close the menu.</summary>
    public static Sprite CloseMenu() => Cached("close-menu", () =>
    {
        var pen = new ArtPen("menu-close", 96, 96, 96);
        var disc = Shape.Circle(48, 48, 38);
        pen.Outlined(disc, Paint.Vertical(10, 86, Tint.Hex("#7FD3FF"), Tint.Hex("#1F78D1")), Tint.Hex("#0F2E5A"), 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        Gloss(pen, 48, 26, 22, 9, 0.45f, disc);
        var chevron = Shape.Polyline(new(30, 40), new(48, 58), new(66, 40));
        // A dark copy, 2 lower and 2 thicker, goes down first and shows as a shadow around the
        // white arrow. Swapping the two lines would hide the white one.
        pen.Line(chevron.Translated(0, 2), Tint.Alpha(Tint.Hex("#0F2E5A"), 0.5f), 12f);
        pen.Line(chevron, Color.White, 10f);
        return pen.Build();
    });
}
