/*
 * Builds the rating dialog once, hidden, and lets Update open, close and animate it from the open
 * flag. A tap on a star goes to Rate, which stores the choice, relights the row and stamps the
 * time; later updates read that stamp for the bounce and enable Submit. Submit and Not now only
 * call the review object, so the dialog stays up until Update is told it is no longer open.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;
using static Vossamar.Desktop.Overlays.OverlayUi;

namespace Vossamar.Desktop.Overlays;

/// <summary>The in-app rating dialog: five stars to tap, Submit once one is chosen, or Not now.</summary>
internal sealed class ReviewView
{
    private readonly Canvas _canvas;
    private readonly RectTransform _panel;
    private readonly Image[] _stars = new Image[5];
    private readonly RectTransform[] _starRects = new RectTransform[5];
    private readonly Button _submit;
    private int _rating;
    /// <summary>
    /// Rate gets no clock of its own, so _time keeps the one from the latest Update for it to
    /// stamp.
    /// </summary>
    private float _ratedAt = -10f, _time;

    public ReviewView(DesktopReview review, Transform parent, int sortOrder)
    {
        _canvas = OverlayUi.Canvas("Review dialog", sortOrder, parent);
        var root = _canvas.RectTransform!;
        Dimmer(root);
        _panel = Panel("Panel", root, new Vector2(470, 430), ButtonColor.Orange, OverlayText.EnjoyingTitle, out _);
        var icon = Image("Icon", _panel, OverlayArt.AppIcon(0), Color.White);
        Place(icon.GetRectTransform()!, Top, new Vector2(0, -62), new Vector2(96, 96));
        var ask = Label("Ask", _panel, OverlayText.TapAStar, 22, OverlayArt.SoftInk);
        Place(Holder(ask), Top, new Vector2(0, -166), new Vector2(420, 34));
        for (int i = 0; i < 5; i++)
        {
            // A copy made in each pass, because the click handler captures it. Capturing i itself
            // would make every star give 5, the loop's final value.
            int stars = i + 1;
            // The slot takes the press (and its squeeze); the star inside it does the bounce.
            var slot = Image("Star " + stars, _panel, null, Color.Clear, catchesPointer: true);
            // Centres fall at -156, -78, 0, 78 and 156, leaving 2 units between slots.
            Place(slot.GetRectTransform()!, Top, new Vector2((i - 2) * 78, -208), new Vector2(76, 76));
            var img = Image("Star", slot.Transform, ArtKit.Star(false), Color.White);
            Inset(img.GetRectTransform()!, 2, 2, 2, 2);
            _stars[i] = img;
            _starRects[i] = img.GetRectTransform()!;
            var b = slot.GameObject.AddComponent<Button>();
            b.TargetGraphic = img;
            b.PressedScale = 0.88f;
            b.PressedColor = new Color(0.9f, 0.9f, 0.9f);
            b.OnClick.AddListener(() => Rate(stars));
        }
        // The rating is read when pressed, not when built. The check keeps a zero from being
        // submitted even if the button's state, which is refreshed only in Update, lags behind.
        _submit = OverlayUi.Button("Submit", _panel, ButtonColor.Green, OverlayText.Submit, 28, () => { if (_rating > 0) review.Submit(_rating); });
        Place(_submit.GetRectTransform()!, Bottom, new Vector2(92, 30), new Vector2(200, 76));
        var later = OverlayUi.Button("Not now", _panel, ButtonColor.Grey, OverlayText.NotNow, 26, review.Dismiss);
        Place(later.GetRectTransform()!, Bottom, new Vector2(-112, 30), new Vector2(170, 76));

        _canvas.GameObject.SetActive(false);
    }

    public bool IsShown => _canvas.GameObject.ActiveSelf;

    /// <summary>
    /// Keeps its last value after the dialog closes and returns to 0 at the next opening.
    /// </summary>
    public int Rating => _rating;

    /// <summary>Where the star giving <paramref name="stars"/> sits on screen (for scripted taps).</summary>
    public RectTransform StarRect(int stars) => _starRects[Math.Clamp(stars, 1, 5) - 1];

    public void Update(bool open, float time, float dt)
    {
        // Must come before the Rate(0) below, which stamps this time.
        _time = time;
        if (!open)
        {
            if (IsShown) Show(_canvas.GameObject, false);
            return;
        }
        if (!IsShown)
        {
            Show(_canvas.GameObject, true);
            // Clears the choice left from the previous showing, so Submit is disabled again
            // further down in this same call.
            Rate(0);
            Pop(_panel, FitScale(_panel.Size, _canvas.RectTransform!.Size), dt, restart: true);
        }
        _submit.Interactable = _rating > 0;
        Pop(_panel, FitScale(_panel.Size, _canvas.RectTransform!.Size), dt, restart: false);
        // The stars just lit bounce once, one after another.
        for (int i = 0; i < 5; i++)
        {
            // Each star starts 0.06 s after the one to its left: the third begins 0.12 s after the
            // tap and ends at 0.42 s.
            float k = time - _ratedAt - i * 0.06f;
            // Half a sine wave starts and ends at scale 1, so there is no jump, and peaks at 1.25
            // after 0.15 s. Unlit stars stay at 1.
            float bounce = i < _rating && k > 0 && k < 0.3f ? 1f + 0.25f * MathF.Sin(k / 0.3f * MathF.PI) : 1f;
            _starRects[i].LocalScale = new Vector3(bounce, bounce, 1);
        }
    }

    /// <summary>
    /// Rate(3) lights indexes 0 to 2, and Rate(0) clears the row. Tapping again restarts the bounce
    /// for all the lit stars.
    /// </summary>
    private void Rate(int stars)
    {
        _rating = stars;
        _ratedAt = _time;
        for (int i = 0; i < 5; i++) _stars[i].Sprite = ArtKit.Star(i < stars);
    }
}
