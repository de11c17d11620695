using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The upgrade row of one booster (kinds 1 to 3): its level, what the level does, and a button that buys the next
/// level for coins, or for nothing when the daily rewards granted a free level.
/// </summary>
public class BoosterButton : CheckButton
{
    public const string FreeUpgradeKeyPrefix = "BoosterButton-freeUpgrade";

    private bool _freeUpgrade;
    private bool _loaded;

    public Text? levelLabel;
    public Text? descriptionLabel;

    /// <summary>Rich text; the coin is the inline sprite 0.</summary>
    public Text? priceLabel;

    /// <summary>Its image is tinted by affordability.</summary>
    public Button? button;

    public Color greenColor = new(0.36f, 0.79f, 0.2f);
    public Color availableColor = new(0.18f, 0.61f, 0.94f);
    public Color notAvailableColor = new(0.65f, 0.69f, 0.74f);

    /// <summary>The booster kind of this row, 1 to 3.</summary>
    public int index;

    // The price text is built only when what it says changes, not on every refresh.
    private double _shownPrice = double.NaN;
    private bool _shownFree;
    private SystemLanguage _shownLanguage;

    /// <summary>The next level is free. Setting it stores the flag and saves at once.</summary>
    public bool freeUpgrade
    {
        get
        {
            if (!_loaded) LoadFreeUpgrade();
            return _freeUpgrade;
        }
        set
        {
            _freeUpgrade = value;
            _loaded = true;
            Prefs.SetInt(FreeUpgradeKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public string FreeUpgradeKey => FreeUpgradeKeyPrefix + index;

    public BoosterItem? Booster
    {
        get
        {
            var all = Main.boosters;
            return all != null && index >= 0 && index < all.Count ? all[index] : null;
        }
    }

    protected internal override void Start()
    {
        LoadFreeUpgrade();
        UpdateLabels();
        UpdateButton();
    }

    // The tab refreshes its rows even while its page is hidden, so a row may be asked before its first frame.
    private void LoadFreeUpgrade()
    {
        _freeUpgrade = Prefs.GetInt(FreeUpgradeKey, 0) == 1;
        _loaded = true;
    }

    public override void Check() => UpdateButton();

    public void UpdateLabels()
    {
        var booster = Booster;
        if (booster == null) return;
        if (levelLabel != null) levelLabel.Value = BoosterTexts.LevelPrefix + booster.level;
        var description = BoosterTexts.Description(index, booster.value.ToCurrency());
        if (descriptionLabel != null && description != null) descriptionLabel.Value = description;
    }

    public void UpdateButton()
    {
        var booster = Booster;
        if (booster == null) return;
        if (!_loaded) LoadFreeUpgrade();
        var image = button.IsAlive() ? button.TargetGraphic ?? button.GetComponent<Image>() : null;
        bool free = _freeUpgrade;
        if (image != null) image.Color = free ? greenColor : Main.bubbles >= booster.price ? availableColor : notAvailableColor;
        if (priceLabel == null) return;

        var language = Localization.Language;
        if (free == _shownFree && booster.price.Equals(_shownPrice) && language == _shownLanguage) return;
        _shownFree = free;
        _shownPrice = booster.price;
        _shownLanguage = language;
        priceLabel.Value = free ? BoosterTexts.FreeUpgrade : BoosterTexts.UpgradePrefix + booster.price.ToCurrency();
    }

    /// <summary>Bound to the button. Without a free level and without the coins, nothing happens at all.</summary>
    public void Upgrade()
    {
        var booster = Booster;
        if (booster == null) return;
        if (!_loaded) LoadFreeUpgrade();
        if (_freeUpgrade)
        {
            freeUpgrade = false;
            booster.level += 1;
        }
        else
        {
            if (Main.bubbles < booster.price) return;
            Main.bubbles -= booster.price;
            booster.level += 1;
        }
        UpdateLabels();
        UpdateButton();
        SoundBase.PlayOneShot(SoundBase.Instance?.click, 0.2f);
    }
}
