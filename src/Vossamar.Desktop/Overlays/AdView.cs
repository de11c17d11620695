/*
 * Builds the full-window ad once, hidden, with the parts of both formats side by side, and then
 * shows whichever the current overlay needs. DesktopOverlays calls Update each frame while there
 * is an overlay and Hide when there is none. Update opens the canvas, lays it out again when its
 * size changes, animates it, and refreshes the text and buttons. Taps only call DesktopAds; the
 * view closes when the overlay is gone, not from its own buttons. The _shown fields remember what
 * is on screen so that texts and sprites are set only on a change.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;
using static Vossamar.Desktop.Overlays.OverlayUi;

namespace Vossamar.Desktop.Overlays;

/// <summary>
/// The full-window ad: an interstitial (a promo card for a made-up game, a countdown ring, then a close button) or a
/// rewarded video (fish swimming past for the video's length, a progress bar, the reward when it ends). Everything
/// moves as a function of the overlay's real-time clock, so it runs the same with the game paused.
/// </summary>
internal sealed class AdView
{
    private const int Swimmers = 4, Bubbles = 7;
    /// <summary>
    /// Indexed by swimmer number in the constructor, so it needs at least Swimmers entries.
    /// </summary>
    private static readonly int[] SwimmerSpecies = { 7, 30, 52, 77 };

    private readonly DesktopAds _ads;
    private readonly Canvas _canvas;
    private readonly RectTransform _root;
    private readonly RectTransform _hero;
    private readonly RectTransform[] _swimmers = new RectTransform[Swimmers];
    private readonly RectTransform[] _bubbles = new RectTransform[Bubbles];
    private readonly GameObject _interstitialPart, _rewardedPart;
    private readonly RectTransform _card;
    private readonly Text _chip;
    private readonly RectTransform _chipRect;
    private readonly GameObject _countdown;
    private readonly Image _ring;
    private readonly Text _countdownNumber;
    private readonly Button _close;
    private readonly Text _forfeit;
    private readonly RectTransform _reward, _glow;
    private readonly Image _barFill;
    private readonly Text _barLabel;
    private readonly GameObject _earned;
    private readonly Text _watchLine;
    /// <summary>
    /// The canvas size LayOut last ran for. It starts at zero, so the first real size triggers a
    /// layout.
    /// </summary>
    private Vector2 _laidOutFor;
    /// <summary>
    /// The second now written in the countdown or the bar label; -1 means none, which makes the
    /// next Update write the text.
    /// </summary>
    private int _shownSeconds = -1;
    private bool _shownCompleted;

    /// <summary>
    /// Creates every object up front, so Update only switches, moves and relabels them. Images made
    /// later in _root are meant to lie over earlier ones, so the order of these blocks matters:
    /// water and sand first, the corner controls last.
    /// </summary>
    public AdView(DesktopAds ads, Transform parent, int sortOrder)
    {
        _ads = ads;
        _canvas = OverlayUi.Canvas("Ad overlay", sortOrder, parent);
        _root = _canvas.RectTransform!;

        // The picture itself: tapping anywhere on it counts as a click on the ad.
        var water = Image("Water", _root, ArtKit.WaterGradient(270, 480), Color.White, catchesPointer: true);
        Inset(water.GetRectTransform()!, -2, -2, -2, -2);
        var tap = water.GameObject.AddComponent<Button>();
        tap.PressedColor = Color.White;
        tap.OnClick.AddListener(() => _ads.ClickOverlay());
        var sand = Image("Sand", _root, ArtKit.Sand(540, 120), Color.White);
        var sandRect = sand.GetRectTransform()!;
        sandRect.AnchorMin = new Vector2(0, 0);
        sandRect.AnchorMax = new Vector2(1, 0);
        sandRect.Pivot = Bottom;
        // The anchors span the full width, so the 20 is added to the window's width rather than
        // being the width itself; 120 is the real height.
        sandRect.SizeDelta = new Vector2(20, 120);
        sandRect.AnchoredPosition = Vector2.Zero;
        for (int i = 0; i < 3; i++)
        {
            var plant = Image("Plant", sand.Transform, ArtKit.Plant(i), Color.White);
            // The three plants stand at 0.12, 0.48 and 0.84 of the sand's width.
            Place(plant.GetRectTransform()!, new Vector2(0.12f + i * 0.36f, 0.35f), Vector2.Zero, new Vector2(72, 120));
        }
        for (int i = 0; i < Bubbles; i++)
        {
            var b = Image("Bubble", _root, ArtKit.Bubble(), Color.White);
            // Gives mixed sizes without random numbers: 18, 25, 32, 39, 24, 31 and 38. Animate
            // relies on them staying under 40, the distance a bubble starts below the window.
            float size = 18 + (i * 7) % 22;
            _bubbles[i] = Place(b.GetRectTransform()!, Bottom, Vector2.Zero, new Vector2(size, size));
        }
        for (int i = 0; i < Swimmers; i++)
        {
            var f = Image("Swimmer", _root, FishArt.Build(SwimmerSpecies[i], 128), Color.White);
            float size = 110 + 30 * (i % 2);
            _swimmers[i] = Place(f.GetRectTransform()!, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(size, size));
        }
        var hero = Image("Hero fish", _root, FishArt.Build(18, 256), Color.White);
        // This anchor holds only until the first LayOut, which picks one for the window's shape.
        _hero = Place(hero.GetRectTransform()!, new Vector2(0.5f, 0.66f), Vector2.Zero, new Vector2(280, 280));

        // Interstitial: the promo card with its install button.
        _interstitialPart = Group("Interstitial", _root).GameObject;
        Inset((RectTransform)_interstitialPart.Transform, 0, 0, 0, 0);
        // The card catches the pointer but has no click handler, so a tap beside the play button
        // does not reach the water behind it and count as a click.
        var card = Image("Card", _interstitialPart.Transform, ArtKit.Panel(), Color.White, ImageType.Sliced, catchesPointer: true);
        _card = card.GetRectTransform()!;
        var icon = Image("Icon", _card, OverlayArt.AppIcon(18), Color.White);
        Place(icon.GetRectTransform()!, TopLeft, new Vector2(34, -34), new Vector2(112, 112));
        var title = Label("Title", _card, OverlayText.PromoTitle, 38, OverlayArt.Ink, UiAlignment.MiddleLeft);
        Place(Holder(title), TopLeft, new Vector2(164, -38), new Vector2(250, 50));
        for (int i = 0; i < 5; i++)
        {
            var star = Image("Star", _card, ArtKit.Star(true), Color.White);
            // The last star starts at 164 + 4 * 34 = 300 and ends at 332, just short of the rating
            // text at 338.
            Place(star.GetRectTransform()!, TopLeft, new Vector2(164 + i * 34, -94), new Vector2(32, 32));
        }
        var rating = Label("Rating", _card, OverlayText.PromoRating, 24, OverlayArt.SoftInk, UiAlignment.MiddleLeft);
        Place(Holder(rating), TopLeft, new Vector2(338, -92), new Vector2(80, 36));
        var line = Label("Line", _card, OverlayText.PromoLine, 23, OverlayArt.SoftInk);
        Place(Holder(line), Top, new Vector2(0, -160), new Vector2(440, 60));
        var play = OverlayUi.Button("Play", _card, ButtonColor.Green, OverlayText.PlayFree, 32, () => _ads.ClickOverlay());
        Place(play.GetRectTransform()!, Bottom, new Vector2(0, 30), new Vector2(340, 92));

        // Rewarded: the reward glowing in the middle and the progress bar along the bottom.
        _rewardedPart = Group("Rewarded", _root).GameObject;
        Inset((RectTransform)_rewardedPart.Transform, 0, 0, 0, 0);
        var glow = Image("Glow", _rewardedPart.Transform, OverlayArt.Glow, Color.White);
        _glow = Place(glow.GetRectTransform()!, Center, new Vector2(0, 40), new Vector2(260, 260));
        var coin = Image("Reward", _rewardedPart.Transform, ArtKit.Coin(), Color.White);
        _reward = Place(coin.GetRectTransform()!, Center, new Vector2(0, 40), new Vector2(150, 150));
        _watchLine = Label("Watch", _rewardedPart.Transform, OverlayText.WatchToEarn, 26, Color.White, shadow: true);
        Place(Holder(_watchLine), Center, new Vector2(0, -90), new Vector2(480, 70));
        var barBack = Image("Bar", _rewardedPart.Transform, ArtKit.ProgressBarBack(), Color.White, ImageType.Sliced);
        var barRect = Inset(barBack.GetRectTransform()!, 40, 150, 40, 0);
        // Bringing the top anchor down to 0 ties the bar to the bottom edge while it still
        // stretches sideways. The size and position set next replace the inset's offsets: -80
        // leaves 40 on each side, so a 540 wide window gets a 460 wide bar.
        barRect.AnchorMax = new Vector2(1, 0);
        barRect.SizeDelta = new Vector2(-80, 40);
        barRect.AnchoredPosition = new Vector2(0, 170);
        _barFill = Image("Fill", barBack.Transform, ArtKit.ProgressBarFill(ButtonColor.Orange), Color.White, ImageType.Filled);
        _barFill.FillMethod = FillMethod.Horizontal;
        Inset(_barFill.GetRectTransform()!, 0, 0, 0, 0);
        _barLabel = Label("Bar label", _rewardedPart.Transform, OverlayText.RewardIn(10), 26, Color.White, shadow: true);
        var bl = Holder(_barLabel);
        // One shared point for anchors and pivot turns off stretching, so the SizeDelta below is
        // the label's real size.
        bl.AnchorMin = bl.AnchorMax = bl.Pivot = Bottom;
        bl.SizeDelta = new Vector2(460, 40);
        bl.AnchoredPosition = new Vector2(0, 222);
        var earnedChip = Image("Earned", _rewardedPart.Transform, OverlayArt.Chip, Color.White, ImageType.Sliced);
        _earned = earnedChip.GameObject;
        Place(earnedChip.GetRectTransform()!, Center, new Vector2(0, -140), new Vector2(380, 84));
        var check = Image("Check", _earned.Transform, ArtKit.Check(), Color.White);
        Place(check.GetRectTransform()!, new Vector2(0, 0.5f), new Vector2(22, 2), new Vector2(64, 64));
        var earned = Label("Text", _earned.Transform, OverlayText.RewardEarned, 36, Color.FromHex("#FFF08A"), shadow: true);
        Inset(Holder(earned), 80, 0, 16, 0);

        // Corner furniture: what this is, and how to get out.
        var chip = Image("Chip", _root, OverlayArt.Chip, Color.White, ImageType.Sliced);
        _chipRect = Place(chip.GetRectTransform()!, TopLeft, new Vector2(18, -20), new Vector2(240, 40));
        _chip = Label("Text", chip.Transform, OverlayText.AdChip, 19, Color.White);
        Inset(Holder(_chip), 14, 0, 14, 0);
        _countdown = Group("Countdown", _root).GameObject;
        Place((RectTransform)_countdown.Transform, TopRight, new Vector2(-18, -14), new Vector2(76, 76));
        // The countdown takes taps so that reaching for the close button early is not a click on the ad.
        Inset(Image("Disc", _countdown.Transform, OverlayArt.Disc, Color.White, catchesPointer: true).GetRectTransform()!, 0, 0, 0, 0);
        _ring = Image("Ring", _countdown.Transform, OverlayArt.Ring, Color.FromHex("#FFD54A"), ImageType.Filled);
        _ring.FillMethod = FillMethod.Radial360;
        _ring.FillOrigin = 2;
        Inset(_ring.GetRectTransform()!, 0, 0, 0, 0);
        _countdownNumber = Label("Number", _countdown.Transform, "5", 30, Color.White);
        Inset(Holder(_countdownNumber), 0, 0, 0, 0);
        // Shares the corner with the countdown. Update shows only one of the two, and a rewarded
        // video has the close button from the start.
        _close = CloseButton(_root, TopRight, new Vector2(-16, -12), 80, () => _ads.CloseOverlay());
        _forfeit = Label("Forfeit", _root, OverlayText.ClosingForfeits, 18, Color.White, UiAlignment.MiddleRight, shadow: true);
        Place(Holder(_forfeit), TopRight, new Vector2(-22, -96), new Vector2(360, 30));

        // Starting inactive makes IsShown false, so the first Update goes through its opening
        // branch.
        _canvas.GameObject.SetActive(false);
    }

    /// <summary>
    /// Read from the canvas itself, so there is no separate flag to keep in step.
    /// DesktopOverlays.IsBlocking depends on it.
    /// </summary>
    public bool IsShown => _canvas.GameObject.ActiveSelf;

    public RectTransform CloseRect => _close.GetRectTransform()!;

    /// <summary>
    /// Called on every frame without an overlay, so it must stay cheap and harmless to repeat.
    /// </summary>
    public void Hide()
    {
        Show(_canvas.GameObject, false);
        _shownSeconds = -1;
    }

    /// <summary>
    /// Expects the overlay that is current this frame. All progress is read from it; the view keeps
    /// no timer of its own.
    /// </summary>
    public void Update(AdOverlay overlay)
    {
        bool rewarded = overlay.Format == AdFormat.Rewarded;
        // Runs only when going from hidden to shown. The chip's text and width are set nowhere
        // else after construction.
        if (!IsShown)
        {
            Show(_canvas.GameObject, true);
            _chip.Value = rewarded ? OverlayText.RewardedChip : OverlayText.AdChip;
            _chipRect.SizeDelta = new Vector2(rewarded ? 300 : 220, 40);
            _shownSeconds = -1;
            // Set to the opposite of the real state so that the comparison further down sees a
            // change on the first rewarded frame. With Completed false this holds true, and that
            // frame hides the earned chip, shows the bar label and makes the bar orange.
            _shownCompleted = !overlay.Completed;
            // Every number the countdown will show, made now rather than once a second while it runs.
            for (int s = overlay.SecondsLeft; s >= 0; s--)
                _ = rewarded ? OverlayText.RewardIn(s) : OverlayText.Seconds(s);
        }
        Show(_interstitialPart, !rewarded);
        Show(_rewardedPart, rewarded);
        Show(_hero.GameObject, !rewarded);
        var size = _root.Size;
        // Layout depends on the size alone, so it is skipped until the window changes.
        if (size != _laidOutFor) LayOut(size);

        float t = overlay.Elapsed;
        Animate(t, size, rewarded);

        int seconds = overlay.SecondsLeft;
        if (rewarded)
        {
            Show(_countdown, false);
            Show(_close.GameObject, true);
            // The label's parent is switched rather than the text object, so whatever sits beside
            // the text under that parent goes with it. The warning stays until the reward is
            // earned.
            Show(_forfeit.Transform.Parent!.GameObject, !overlay.Completed);
            _barFill.FillAmount = overlay.Progress;
            if (seconds != _shownSeconds) { _shownSeconds = seconds; _barLabel.Value = OverlayText.RewardIn(seconds); }
            if (overlay.Completed != _shownCompleted)
            {
                _shownCompleted = overlay.Completed;
                Show(_earned, overlay.Completed);
                Show(_barLabel.Transform.Parent!.GameObject, !overlay.Completed);
                Show(_watchLine.Transform.Parent!.GameObject, !overlay.Completed);
                _barFill.Sprite = ArtKit.ProgressBarFill(overlay.Completed ? ButtonColor.Green : ButtonColor.Orange);
            }
        }
        else
        {
            Show(_forfeit.Transform.Parent!.GameObject, false);
            Show(_countdown, !overlay.CanClose);
            Show(_close.GameObject, overlay.CanClose);
            // The ring empties as the wait runs out: 2 seconds into a delay of 5 leaves 0.6. A
            // delay of zero or less gives an empty ring and avoids dividing by zero.
            _ring.FillAmount = overlay.CloseDelay <= 0 ? 0 : 1f - Math.Clamp(overlay.Elapsed / overlay.CloseDelay, 0f, 1f);
            if (seconds != _shownSeconds) { _shownSeconds = seconds; _countdownNumber.Value = OverlayText.Seconds(seconds); }
        }
    }

    /// <summary>
    /// Puts card and hero side by side in a wide window and one above the other otherwise; a square
    /// window counts as upright.
    /// </summary>
    private void LayOut(Vector2 size)
    {
        _laidOutFor = size;
        bool landscape = size.X > size.Y;
        if (landscape)
        {
            Place(_card, new Vector2(1, 0.5f), new Vector2(-40, -10), new Vector2(460, 340));
            // With the pivot equal to the anchor, the fish stays inside the edges in a window
            // larger than itself, because its own 27% point sits at 27% of the width.
            _hero.AnchorMin = _hero.AnchorMax = _hero.Pivot = new Vector2(0.27f, 0.55f);
        }
        else
        {
            // Keeps 20 free on each side in narrow windows: a width of 400 gives a card of 360,
            // and from 520 up it stays at 480.
            Place(_card, Bottom, new Vector2(0, 40), new Vector2(MathF.Min(480, size.X - 40), 340));
            _hero.AnchorMin = _hero.AnchorMax = _hero.Pivot = new Vector2(0.5f, 0.68f);
        }
    }

    /// <summary>
    /// Every position is worked out afresh from t and the index, with nothing added up between
    /// frames, so uneven frame times cause no drift.
    /// </summary>
    private void Animate(float t, Vector2 size, bool rewarded)
    {
        _hero.AnchoredPosition = new Vector2(MathF.Sin(t * 0.9f) * 14f, MathF.Sin(t * 2.1f) * 12f);
        _hero.LocalAngle = MathF.Sin(t * 1.7f) * 4f;
        // The path is 260 longer than the window and 130 is taken off below, so a swimmer's pivot
        // wraps 130 beyond the edges instead of in view.
        float width = size.X + 260;
        for (int i = 0; i < Swimmers; i++)
        {
            var r = _swimmers[i];
            // The interstitial keeps only the first two swimmers, leaving room for the hero and
            // the card.
            bool show = rewarded || i < 2;
            Show(r.GameObject, show);
            if (!show) continue;
            float speed = 70 + 28 * i;
            bool left = i % 2 == 1;
            // The 173 per index spreads the starting points. For i = 1, t = 10 and a 540 wide
            // window: 980 + 173 = 1153, which wraps at 800 to 353; swimming left turns it into
            // 447, drawn at 317.
            float x = (t * speed + i * 173f) % width;
            if (left) x = width - x;
            // Fractions of the window's height: 0.14, 0.32, 0.5 and 0.68 for a video, 0.3 and 0.42
            // for an interstitial.
            float band = rewarded ? 0.14f + 0.18f * i : 0.3f + 0.12f * i;
            r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0, band);
            r.AnchoredPosition = new Vector2(x - 130, MathF.Sin(t * 1.3f + i) * 16f);
            // A negative x scale mirrors the fish that swim left.
            r.LocalScale = new Vector3(left ? -1 : 1, 1, 1);
        }
        // Bubbles run from 40 below the window to 40 above it. The largest is 39, so the jump back
        // to the bottom is out of sight.
        float height = size.Y + 80;
        for (int i = 0; i < Bubbles; i++)
        {
            var b = _bubbles[i];
            float y = (t * (60 + 13 * i) + i * 131f) % height;
            // Spreads the columns from 0.07 to 0.892 of the width, then takes off 0.5 because x is
            // measured from the middle; the sine adds a sway of 10 either way.
            float x = (((i * 0.137f + 0.07f) % 1f) - 0.5f) * size.X + MathF.Sin(t * 2f + i) * 10f;
            b.AnchoredPosition = new Vector2(x, y - 40);
        }
        if (rewarded)
        {
            float pulse = 1f + 0.06f * MathF.Sin(t * 4f);
            _reward.LocalScale = new Vector3(pulse, pulse, 1);
            _glow.LocalAngle = t * 25f;
            // The glow swells between 0.97 and 1.13 at a slower rate than the coin's pulse, so the
            // two drift in and out of step.
            float g = 1.05f + 0.08f * MathF.Sin(t * 2.5f);
            _glow.LocalScale = new Vector3(g, g, 1);
        }
    }
}
