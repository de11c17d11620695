/*
 * Shows one gallery page at a time and keeps the arena readout current. Setup takes the pages and
 * tabs and opens the page named in the settings; the first page is filled by GalleryScene, the
 * other two by Show when first opened. Watch supplies the controls that Update polls, and until
 * then Update does nothing.
 */
using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Desktop.Gallery;

/// <summary>Switches the gallery's tabs (building a page the first time it is shown) and reports the stick and dash.</summary>
public sealed class GalleryController : Component
{
    private RectTransform[] _pages = Array.Empty<RectTransform>();
    private bool[] _built = Array.Empty<bool>();
    private Joystick? _stick;
    private HoldButton? _hold;
    private Text? _readout;
    /// <summary>
    /// Start values no real reading can match, so the first Update with controls writes the text.
    /// </summary>
    private int _shownX = int.MinValue, _shownY, _shownHeld = -1;

    public int Page { get; private set; }

    internal void Setup(RectTransform[] pages, Toggle[] tabs)
    {
        _pages = pages;
        _built = new bool[pages.Length];
        // The caller fills page 0. Left false, Show would run BuildArt on it.
        _built[0] = true;
        var wanted = Settings.Current.GetString(GalleryScene.PageSetting, "widgets").Trim().ToLowerInvariant();
        int first = wanted switch { "fish" or "1" => 1, "art" or "artkit" or "2" => 2, _ => 0 };
        for (int i = 0; i < tabs.Length; i++)
        {
            // The listener needs its own copy: closures share the loop variable, which ends at the
            // tab count.
            int page = i;
            tabs[i].OnValueChanged.AddListener(on => { if (on) Show(page); });
        }
        // Show is also called directly, so the page opens whether or not this assignment raises
        // the event. A repeated call changes nothing.
        tabs[first].IsOn = true;
        Show(first);
    }

    internal void Watch(Joystick stick, HoldButton hold, Text readout)
    {
        _stick = stick;
        _hold = hold;
        _readout = readout;
    }

    public void Show(int page)
    {
        // The cast turns a negative page into a huge number, so one comparison rejects both ends.
        if ((uint)page >= (uint)_pages.Length) return;
        Page = page;
        if (!_built[page])
        {
            _built[page] = true;
            if (page == 1) GalleryScene.BuildFish(_pages[page]);
            else GalleryScene.BuildArt(_pages[page]);
        }
        for (int i = 0; i < _pages.Length; i++)
            if (_pages[i].GameObject.ActiveSelf != (i == page)) _pages[i].GameObject.SetActive(i == page);
    }

    protected internal override void Update()
    {
        if (_stick == null || _hold == null || _readout == null || Page != 0) return;
        // Text only when what it says changes (tenths of the stick's travel).
        int x = (int)MathF.Round(_stick.Horizontal * 10), y = (int)MathF.Round(_stick.Vertical * 10), held = _hold.IsHeld ? 1 : 0;
        if (x == _shownX && y == _shownY && held == _shownHeld) return;
        _shownX = x; _shownY = y; _shownHeld = held;
        // Whole tenths are formatted, so 0.74 reads "0.7" and -0.03 reads "0.0", not "-0.0".
        _readout.Value = "Stick " + (x / 10f).ToString("0.0", CultureInfo.InvariantCulture) + ", " + (y / 10f).ToString("0.0", CultureInfo.InvariantCulture)
            + "\nDash " + (held == 1 ? "<color=#FFD54A>held</color>" : "ready");
    }
}
