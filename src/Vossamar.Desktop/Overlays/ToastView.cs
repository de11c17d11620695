/*
 * Queues due notifications and plays them through a single reused card, driven wholly by Update.
 * While the canvas is inactive, Update takes the next entry, fills the card and activates the
 * canvas; after that it turns the card's age into a position until time runs out. Dismiss only
 * moves that age forward, so a tapped card leaves by the same path as one that timed out. Update
 * therefore has to be called while nothing shows too, or queued entries never appear.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;
using static Vossamar.Desktop.Overlays.OverlayUi;

namespace Vossamar.Desktop.Overlays;

/// <summary>
/// Due local notifications, one after another, as a card that slides down from the top, stays a few seconds and
/// slides back. A tap sends it away early. It covers only itself, so the game goes on under it.
/// </summary>
internal sealed class ToastView
{
    /// <summary>
    /// Covers the whole visit, both slides included: 0.35 s in, 3.3 s at rest, 0.35 s out.
    /// </summary>
    public const float ShowSeconds = 4f;
    private const float Slide = 0.35f;
    private const float CardHeight = 146f;

    private readonly Canvas _canvas;
    private readonly RectTransform _card;
    private readonly Image _accent;
    private readonly Text _title, _body;
    private readonly Queue<LocalNotification> _waiting = new();
    private float _age;
    private bool _leaving;

    public ToastView(Transform parent, int sortOrder)
    {
        _canvas = OverlayUi.Canvas("Notification toast", sortOrder, parent);
        var card = Image("Card", _canvas.RectTransform!, ArtKit.Panel(), Color.White, ImageType.Sliced, catchesPointer: true);
        _card = card.GetRectTransform()!;
        _card.AnchorMin = new Vector2(0, 1);
        _card.AnchorMax = new Vector2(1, 1);
        _card.Pivot = new Vector2(0.5f, 1);
        _card.SizeDelta = new Vector2(-28, CardHeight);
        var tap = card.GameObject.AddComponent<Button>();
        tap.PressedColor = new Color(0.94f, 0.94f, 0.94f);
        tap.OnClick.AddListener(Dismiss);
        var icon = Image("Icon", _card, OverlayArt.AppIcon(0), Color.White);
        Place(icon.GetRectTransform()!, new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(72, 72));
        _accent = Image("Accent", _card, OverlayArt.Dot, Color.White);
        Place(_accent.GetRectTransform()!, new Vector2(1, 1), new Vector2(-22, -20), new Vector2(14, 14));
        _title = Label("Title", _card, "", 24, OverlayArt.Ink, UiAlignment.LowerLeft);
        var tr = Holder(_title);
        Inset(tr, 110, CardHeight - 62, 44, 22);
        _title.WordWrap = false;
        _body = Label("Text", _card, "", 19, OverlayArt.SoftInk, UiAlignment.UpperLeft);
        Inset(Holder(_body), 110, 24, 26, 66);
        _canvas.GameObject.SetActive(false);
    }

    /// <summary>
    /// The canvas's active state is the only record of whether a card is up.
    /// </summary>
    public bool IsShown => _canvas.GameObject.ActiveSelf;

    public int Waiting => _waiting.Count;

    public string Title => _title.Value;

    public void Enqueue(IReadOnlyList<LocalNotification> due)
    {
        for (int i = 0; i < due.Count; i++) _waiting.Enqueue(due[i]);
    }

    public void Dismiss()
    {
        if (!IsShown || _leaving) return;
        _leaving = true;
        // Jumps to the start of the slide out; Max keeps a card already sliding out from moving
        // back.
        _age = MathF.Max(_age, ShowSeconds - Slide);
    }

    public void Update(float dt)
    {
        if (!IsShown)
        {
            if (_waiting.Count == 0) return;
            var n = _waiting.Dequeue();
            _title.Value = n.Title;
            _body.Value = n.Text;
            // A notification without its own tint (white) gets the game's blue.
            _accent.Color = n.Colour.A <= 0 || n.Colour == Color.White ? Color.FromHex("#2F9BF0") : n.Colour.WithAlpha(1);
            _age = 0;
            _leaving = false;
            Show(_canvas.GameObject, true);
        }
        // A card as wide as a phone's, even on a wide screen.
        float width = MathF.Min(_canvas.RectTransform!.Size.X - 28f, 560f);
        // Anchors meeting at top centre make SizeDelta the real width instead of an offset from
        // the parent's: a canvas 390 wide gives 362, one 800 wide gives 560.
        if (_card.SizeDelta.X != width) { _card.AnchorMin = _card.AnchorMax = new Vector2(0.5f, 1); _card.SizeDelta = new Vector2(width, CardHeight); }
        _age += dt;
        float total = ShowSeconds;
        // The next waiting entry starts on the following call.
        if (_age >= total) { Show(_canvas.GameObject, false); return; }
        float k = _age < Slide ? _age / Slide : _age > total - Slide ? (total - _age) / Slide : 1f;
        float ease = 1f - (1f - k) * (1f - k);
        // Halfway through a slide k is 0.5, ease 0.75 and y 28; y runs from 160, wholly above the
        // top edge, to -16 at rest.
        _card.AnchoredPosition = new Vector2(0, (1f - ease) * (CardHeight + 30) - 16);
    }
}
