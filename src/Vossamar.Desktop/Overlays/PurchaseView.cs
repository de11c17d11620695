/*
 * Builds the purchase dialog once, hidden, and then drives it from the product handed to Update. A
 * product shows the canvas and, if it is a different object from the last one, refills the icon
 * and texts and restarts the opening pop; null hides the dialog. The buttons only call the store,
 * so the dialog stays up until Update is next given null. Title, note and button wording is read
 * in the constructor and keeps the language of that moment.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;
using static Vossamar.Desktop.Overlays.OverlayUi;

namespace Vossamar.Desktop.Overlays;

/// <summary>The store's confirm dialog: what is being bought and for how much, then Buy, Cancel or Fail.</summary>
internal sealed class PurchaseView
{
    private readonly Canvas _canvas;
    private readonly RectTransform _panel;
    private readonly Image _icon;
    private readonly RectTransform _iconRect;
    private readonly Text _product, _detail, _price;
    /// <summary>
    /// Compared by reference to spot a new purchase. It goes back to null on hiding, so buying the
    /// same product again refills the texts and pops afresh.
    /// </summary>
    private StoreProduct? _shown;

    public PurchaseView(DesktopStore store, Transform parent, int sortOrder)
    {
        _canvas = OverlayUi.Canvas("Purchase dialog", sortOrder, parent);
        var root = _canvas.RectTransform!;
        Dimmer(root);
        _panel = Panel("Panel", root, new Vector2(460, 520), ButtonColor.Blue, OverlayText.ConfirmPurchase, out _);

        var glow = Image("Glow", _panel, OverlayArt.Glow, Color.White.WithAlpha(0.8f));
        Place(glow.GetRectTransform()!, Top, new Vector2(0, -50), new Vector2(190, 190));
        _icon = Image("Icon", _panel, ArtKit.Coin(), Color.White);
        // The -78 is the resting height that Update floats the icon around, so both places must
        // change together.
        _iconRect = Place(_icon.GetRectTransform()!, Top, new Vector2(0, -78), new Vector2(128, 128));
        _product = Label("Product", _panel, "", 30, OverlayArt.Ink);
        Place(Holder(_product), Top, new Vector2(0, -212), new Vector2(400, 44));
        _product.BestFit = true;
        _product.BestFitMinSize = 16;
        _detail = Label("Detail", _panel, "", 19, OverlayArt.SoftInk);
        Place(Holder(_detail), Top, new Vector2(0, -254), new Vector2(400, 28));
        _price = Label("Price", _panel, "", 44, Color.FromHex("#E07A00"));
        Place(Holder(_price), Top, new Vector2(0, -286), new Vector2(400, 56));
        var note = Label("Note", _panel, OverlayText.TestStoreNote, 17, OverlayArt.SoftInk);
        Place(Holder(note), Top, new Vector2(0, -342), new Vector2(400, 26));

        var buy = OverlayUi.Button("Buy", _panel, ButtonColor.Green, OverlayText.Buy, 34, () => store.Buy());
        Place(buy.GetRectTransform()!, Bottom, new Vector2(0, 96), new Vector2(340, 88));
        var cancel = OverlayUi.Button("Cancel", _panel, ButtonColor.Grey, OverlayText.Cancel, 24, () => store.Cancel());
        Place(cancel.GetRectTransform()!, Bottom, new Vector2(-86, 28), new Vector2(164, 66));
        var fail = OverlayUi.Button("Fail", _panel, ButtonColor.Red, OverlayText.Fail, 24, () => store.Fail());
        Place(fail.GetRectTransform()!, Bottom, new Vector2(86, 28), new Vector2(164, 66));
        // The pivot is the corner itself, so the positive offset pushes the button 14 units out
        // past the panel's edges.
        CloseButton(_panel, TopRight, new Vector2(14, 14), 64, () => store.Cancel());

        _canvas.GameObject.SetActive(false);
    }

    public bool IsShown => _canvas.GameObject.ActiveSelf;

    public void Update(StoreProduct? pending, float time, float dt)
    {
        Show(_canvas.GameObject, pending != null);
        if (pending == null) { _shown = null; return; }
        if (!ReferenceEquals(pending, _shown))
        {
            _shown = pending;
            // Subscriptions and one-time purchases share the crystal; only consumables show the
            // coin.
            _icon.Sprite = pending.Type == ProductType.Consumable ? ArtKit.Coin() : ArtKit.Crystal();
            _product.Value = pending.Title.Length > 0 ? pending.Title : pending.Id;
            // With no description, the line names the kind of purchase instead; types not listed
            // read as one-time.
            _detail.Value = pending.Description.Length > 0 ? pending.Description : pending.Type switch
            {
                ProductType.Consumable => OverlayText.Consumable,
                ProductType.Subscription => OverlayText.Subscription,
                _ => OverlayText.OneTime,
            };
            _price.Value = pending.LocalizedPriceText;
            // Drops the scale to 85% of the fit; the call below adds the first growth step in the
            // same update. At 1.5 times the fit per second, the missing 15% takes 0.1 s.
            Pop(_panel, FitScale(_panel.Size, _canvas.RectTransform!.Size), dt, restart: true);
        }
        // A quick pop as the dialog opens, then a gentle float of the product.
        Pop(_panel, FitScale(_panel.Size, _canvas.RectTransform!.Size), dt, restart: false);
        // Swings 5 units either way, between -83 and -73, about once every 2.6 s. The glow behind
        // stays still.
        _iconRect.AnchoredPosition = new Vector2(0, -78 + MathF.Sin(time * 2.4f) * 5f);
    }
}
