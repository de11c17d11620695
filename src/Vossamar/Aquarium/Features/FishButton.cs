using System.Globalization;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// One species row of the fish shop. It works on the newest copy of its species: buy it as roe, place it,
/// hurry its hatch, level it one level or up to ten at a time, and once it reaches level 50 the next copy
/// comes free. Each refresh derives the row's state afresh from the saved copies, coins, levels, tutorial
/// and video availability.
/// </summary>
public class FishButton : CheckButton
{
    /// <summary>Levels of one copy: five looks of ten steps.</summary>
    public const int LevelsPerCopy = 50;
    internal const int BulkMax = 10;
    internal const int BulkMin = 5;
    internal const float ClickVolume = 0.2f;

    public FishInfo info = null!;
    public Image? icon;
    public Image? highlightBg;
    public ProgressBar? progress;
    public Text? titleLabel;
    public Text? levelLabel;
    public Text? descriptionLabel;
    public UpgradeButton? buyButton;
    public UpgradeButton? buy10xButton;
    public Color descriptionNormalColor = new(0.35f, 0.3f, 0.25f);
    public Color descriptionSpecialColor = new(0.9f, 0.25f, 0.3f);
    public int index;
    public int currentFishIndex;
    public double price;
    public FishData? currentFish;
    public bool owned;
    public int bulkCount;

    // Texts are made only when what they show changes: the menu refreshes every row every frame.
    private int _levelShown = int.MinValue, _copyShown = int.MinValue;
    private double _valueShown = double.NaN;
    private bool _specialShown;
    private UpgradeButtonState _textState = (UpgradeButtonState)(-1);
    private double _textPrice = double.NaN;
    private string _text = "";
    private int _bulkShownCount = -1;
    private double _bulkShownPrice = double.NaN;
    private bool _started;

    public static bool IsSeasonal(FishType type) =>
        type == FishType.FestivalFish || type == FishType.BeautyFish || type == FishType.ResurgenceFish;

    /// <summary>The effective level a copy's prices use: copy k levels through k × 50 + 1 to k × 50 + 50.</summary>
    public static int PriceLevel(int copy, int level) => copy * LevelsPerCopy + level;

    /// <summary>Levels a bulk upgrade buys with <paramref name="left"/> levels to go: ten at most, none past the top.</summary>
    public static int BulkFor(int left) => left >= BulkMax + 1 ? BulkMax : left >= 0 ? left : 0;

    protected internal override void Start() => SetUp();

    /// <summary>
    /// The row's own set-up: species, title, icon and newest copy, then a refresh. The list runs it when it makes
    /// the row, since rows on the closed page get no frame of their own, and the badge count needs their prices.
    /// </summary>
    public void SetUp()
    {
        if (_started) return;
        if (info == null)
        {
            Log.Warning($"Fish row '{Name}' has no species");
            return;
        }
        index = info.index;
        _started = true;
        if (titleLabel != null) titleLabel.Value = info.title;
        if (icon != null) icon.Sprite = info.thumbnail;
        var copies = Copies();
        owned = copies != null && copies.Count > 0;
        if (owned)
        {
            currentFishIndex = copies!.Count - 1;
            currentFish = copies[currentFishIndex];
        }
        else
        {
            currentFishIndex = 0;
        }
        Check();
    }

    public override void Check()
    {
        if (!_started)
        {
            SetUp();
            return;
        }
        UpdateLabels();
        UpdateButton();
    }

    // ---- labels ----

    private void UpdateLabels()
    {
        var f = currentFish;
        int n = currentFishIndex + 1;
        if (owned && f != null && f.fished && f.level > 0)
        {
            int level = f.level;
            if (progress != null)
            {
                ListSection.SetShown(progress.GameObject, true);
                // Real division: the bar shows the steps towards the next look.
                progress.SetAmount(level == LevelsPerCopy ? 1f : level % 10 / 10f);
            }
            if (levelLabel != null && (level != _levelShown || n != _copyShown))
            {
                _levelShown = level;
                _copyShown = n;
                var num = level.ToString(CultureInfo.InvariantCulture);
                if (n == 1)
                {
                    levelLabel.Value = Localized.Pick("Level ", "수준 ", "レベル ") + num;
                }
                else
                {
                    var copy = n.ToString(CultureInfo.InvariantCulture);
                    levelLabel.Value = copy + "/" + copy + Localized.Pick("   Level ", "   수준 ", "   レベル ") + num;
                }
            }
            if (descriptionLabel != null)
            {
                ListSection.SetShown(descriptionLabel.GameObject, true);
                if (!f.value.Equals(_valueShown) || _specialShown)
                {
                    _valueShown = f.value;
                    _specialShown = false;
                    descriptionLabel.Value = f.value.ToCurrency() + Localized.Pick(" coins/s", " 동전/s", " コイン/秒");
                    descriptionLabel.Color = descriptionNormalColor;
                }
            }
            return;
        }

        if (progress != null) ListSection.SetShown(progress.GameObject, false);
        if (descriptionLabel != null)
        {
            if (IsSeasonal(info.type) && n == 1)
            {
                ListSection.SetShown(descriptionLabel.GameObject, true);
                if (!_specialShown)
                {
                    _specialShown = true;
                    _valueShown = double.NaN;
                    descriptionLabel.Value = Localized.Pick("Only this week!", "이번주만!", "今週だけ！");
                    descriptionLabel.Color = descriptionSpecialColor;
                }
            }
            else
            {
                ListSection.SetShown(descriptionLabel.GameObject, false);
            }
        }
        if (levelLabel != null && (_levelShown != 0 || n != _copyShown))
        {
            _levelShown = 0;
            _copyShown = n;
            levelLabel.Value = n == 1
                ? Localized.Pick("Roe", "어란", "卵")
                : Localized.Pick("Roe ", "어란 ", "卵 ") + n.ToString(CultureInfo.InvariantCulture);
        }
    }

    // ---- state ----

    private void UpdateButton()
    {
        if (buyButton == null) return;
        double coins = Main.bubbles;
        if (!owned)
        {
            price = Price(1);
            if (Main.level < info.levelRequired)
                buyButton.SetState(UpgradeButtonState.RequireLevel, Text(UpgradeButtonState.RequireLevel, info.levelRequired));
            else if (IsSeasonal(info.type))
                buyButton.SetState(Ads.CanShowRewarded(AdRewardSource.HalloweenEvent)
                    ? UpgradeButtonState.WatchToUnlockAvailable : UpgradeButtonState.WatchToUnlockNotAvailable, null);
            else if (coins >= price && (!Tutorial.Instance.IsAlive() || index == 0))
                buyButton.SetState(UpgradeButtonState.FishBuyAvailable, Text(UpgradeButtonState.FishBuyAvailable, price));
            else
                buyButton.SetState(UpgradeButtonState.FishBuyNotAvailable, Text(UpgradeButtonState.FishBuyAvailable, price));
            return;
        }
        var f = currentFish!;
        if (!f.fished)
        {
            buyButton.SetState(UpgradeButtonState.FishFree, null);
            return;
        }
        int level = f.level;
        int k = currentFishIndex;
        if (level == 0)
        {
            price = Price(PriceLevel(k, 1));
            buyButton.SetState(Ads.CanShowRewarded(AdRewardSource.FishAccelerate)
                ? UpgradeButtonState.AccelerateAvailable : UpgradeButtonState.AccelerateNotAvailable, null);
            return;
        }
        if (level < LevelsPerCopy)
        {
            price = Price(PriceLevel(k, level));
            if (coins >= price)
            {
                buyButton.SetState(UpgradeButtonState.UpgradeAvailable, Text(UpgradeButtonState.UpgradeAvailable, price));
                bulkCount = BulkFor(LevelsPerCopy - level);
                if (bulkCount < BulkMin || coins < price * bulkCount || Main.level < info.levelRequired) HideBulk();
                else ShowBulkPrice();
            }
            else
            {
                buyButton.SetState(UpgradeButtonState.UpgradeNotAvailable, Text(UpgradeButtonState.UpgradeAvailable, price));
                HideBulk();
            }
            return;
        }
        NextCopy();
    }

    /// <summary>The copy on top reached level 50: the next copy of the species comes as roe, for free.</summary>
    private void NextCopy()
    {
        var data = new FishData
        {
            index = info.index,
            fishNumber = currentFishIndex + 1,
            level = 0,
            floor = 0,
            place = 0,
            value = 0,
            fished = false,
            info = info,
        };
        Main.fishs.Add(data);
        currentFish = data;
        currentFishIndex = Copies()!.Count - 1;
        Check();
    }

    private double Price(int level) => FishData.GetPrice(info.valueIndex, level);

    private string Text(UpgradeButtonState kind, double value)
    {
        if (kind == _textState && value.Equals(_textPrice)) return _text;
        _textState = kind;
        _textPrice = value;
        _text = kind switch
        {
            UpgradeButtonState.RequireLevel => Localized.Pick("Require\nlevel ", "필요하다\n수준 ", "必須\nレベル ")
                + ((int)value).ToString(CultureInfo.InvariantCulture),
            UpgradeButtonState.UpgradeAvailable => Localized.Pick("Upgrade\n<sprite=0> ", "업그레이드\n<sprite=0> ", "アップグレード\n<sprite=0> ")
                + value.ToCurrency(),
            _ => Localized.Pick("Place\n<sprite=0> ", "장소\n<sprite=0> ", "に入れる\n<sprite=0> ") + value.ToCurrency(),
        };
        return _text;
    }

    // ---- bulk button ----

    private void HideBulk()
    {
        if (buy10xButton != null) ListSection.SetShown(buy10xButton.GameObject, false);
    }

    /// <summary>While the bulk button shows, it says what a press charges now.</summary>
    private void ShowBulkPrice()
    {
        var bulk = buy10xButton;
        if (bulk == null || !bulk.GameObject.ActiveSelf || bulk.label == null) return;
        double cost = price * bulkCount;
        if (bulkCount == _bulkShownCount && cost.Equals(_bulkShownPrice)) return;
        _bulkShownCount = bulkCount;
        _bulkShownPrice = cost;
        bulk.label.Value = "x" + bulkCount.ToString(CultureInfo.InvariantCulture) + "\n<sprite=0> " + cost.ToCurrency();
    }

    /// <summary>After a single upgrade: offers up to ten more levels at the next level's price each, when they are affordable.</summary>
    public void ShowUpgrade10xButtonIfNeeded()
    {
        var f = currentFish;
        if (f == null) return;
        int left = LevelsPerCopy - f.level;
        if (left < 0)
        {
            bulkCount = 0;
            return;
        }
        bulkCount = BulkFor(left);
        if (left < BulkMin) return;
        if (Main.bubbles < price * bulkCount || Main.level < info.levelRequired) return;
        var bulk = buy10xButton;
        if (bulk == null) return;
        ListSection.SetShown(bulk.GameObject, true);
        ShowBulkPrice();
        bulk.Show();
    }

    // ---- presses ----

    /// <summary>The main button.</summary>
    public void Upgrade()
    {
        if (buyButton == null || info == null) return;
        if (Tutorial.Instance.IsAlive() && index > 0) return;
        switch (buyButton.state)
        {
            case UpgradeButtonState.FishBuyAvailable:
                // The state is from the last refresh; the coins are checked again at the moment of paying.
                price = Price(1);
                if (Main.bubbles < price)
                {
                    UpdateButton();
                    return;
                }
                var bought = new FishData { index = info.index, level = 0, floor = 0, place = 0, value = 0, fished = false, fishNumber = 0, info = info };
                Main.fishs.Add(bought);
                Main.bubbles -= price;
                currentFish = bought;
                currentFishIndex = Copies()!.Count - 1;
                owned = true;
                ReadyToPlace();
                break;
            case UpgradeButtonState.FishFree:
                ReadyToPlace();
                break;
            case UpgradeButtonState.AccelerateAvailable:
                var roe = currentFish?.fish;
                if (!roe.IsAlive())
                {
                    // A stored roe has no fish on screen to hurry.
                    Refuse();
                    break;
                }
                LogEvents.AdShownRewarded(AdRewardSource.FishAccelerate);
                roe.Accelerate();
                MoveTanksTo(roe);
                break;
            case UpgradeButtonState.AccelerateNotAvailable:
            case UpgradeButtonState.WatchToUnlockNotAvailable:
                Refuse();
                break;
            case UpgradeButtonState.UpgradeAvailable:
                if (!LevelUp()) return;
                break;
            case UpgradeButtonState.WatchToUnlockAvailable:
                LogEvents.AdShownRewarded(AdRewardSource.HalloweenEvent);
                Ads.ShowRewarded(OnWatchedToUnlock);
                break;
            default:
                return;
        }
        UpdateButton();
        SoundBase.PlayOneShot(SoundBase.Instance?.click, ClickVolume);
    }

    /// <summary>
    /// One level for the current price. False when nothing more is to be done: the coins fell short since the
    /// last refresh, or the copy reached the top (the next refresh brings the next copy, without a click).
    /// </summary>
    private bool LevelUp()
    {
        var f = currentFish;
        if (f == null || !f.fished || f.level < 1 || f.level >= LevelsPerCopy) return true;
        double cost = Price(PriceLevel(currentFishIndex, f.level));
        if (Main.bubbles < cost)
        {
            UpdateButton();
            return false;
        }
        MoveTanksTo(f.fish);
        f.IncreaseLevel();
        Main.bubbles -= cost;
        price = Price(PriceLevel(currentFishIndex, f.level));
        ShowUpgrade10xButtonIfNeeded();
        return f.level != LevelsPerCopy;
    }

    /// <summary>The bulk button: <see cref="bulkCount"/> levels at the next level's price each.</summary>
    public void Upgrade10x()
    {
        var f = currentFish;
        if (info == null || f == null || !f.fished || f.level < 1 || f.level >= LevelsPerCopy)
        {
            HideBulk();
            return;
        }
        // What the button offered was worked out at the last refresh: charge for what is true now.
        double each = Price(PriceLevel(currentFishIndex, f.level));
        int count = BulkFor(LevelsPerCopy - f.level);
        if (count < BulkMin || Main.bubbles < each * count)
        {
            HideBulk();
            return;
        }
        price = each;
        bulkCount = count;
        MoveTanksTo(f.fish);
        Main.bubbles -= each * count;
        for (int i = 0; i < count; i++) f.IncreaseLevel();
        if (f.level >= LevelsPerCopy) HideBulk();
    }

    /// <summary>Badge count: an affordable row the player may use; a roe still waiting never counts.</summary>
    public bool CanBuy()
    {
        // A row that has not refreshed yet has no price to compare.
        if (!_started || info == null || Main.level < info.levelRequired) return false;
        var copies = Copies();
        if (copies != null)
            for (int i = 0; i < copies.Count; i++)
                if (copies[i].level == 0) return false;
        if (price < 0) return false;
        return price <= Main.bubbles;
    }

    /// <summary>Pulses the row's highlight twice.</summary>
    public void Highlight()
    {
        var bg = highlightBg;
        if (bg == null) return;
        bg.TweenKill();
        Tweens.To(() => bg.Alpha, a => bg.Alpha = a, 1f, 0.5f, bg).SetLoops(2, LoopType.Yoyo).SetDelay(0.4f);
    }

    /// <summary>Closes the menu and shows where the copy can go.</summary>
    public void ReadyToPlace()
    {
        GamePlay.fishToPlace = currentFish;
        var menu = List.Instance;
        if (menu.IsAlive()) menu.Hide();
        var tanks = TankBase.Instance;
        if (tanks.IsAlive()) tanks.ShowPlaceHolders();
        Tutorial.Activate(TutorialStep.ClickOnFishButton, Transform.Position);
    }

    /// <summary>The video for a seasonal fish was watched: the species is the player's, as roe.</summary>
    internal void OnWatchedToUnlock()
    {
        if (info == null) return;
        var data = new FishData { index = info.index, level = 0, floor = 0, place = 0, value = 0, fished = false, fishNumber = 0, info = info };
        Main.fishs.Add(data);
        var gp = GamePlay.Instance;
        if (gp.IsAlive()) gp.InsertFishInfoValue(info);
        // The fish is owed even when the list was rebuilt while the video ran; only a live row shows it.
        if (!this.IsAlive()) return;
        currentFishIndex = Copies()!.Count - 1;
        owned = true;
        currentFish = data;
        UpdateButton();
    }

    private static void Refuse()
    {
        SoundBase.PlayOneShot(SoundBase.Instance?.error);
        Vibrations.DoHaptic(VibrationsHaptic.Error);
    }

    private static void MoveTanksTo(Fish? fish)
    {
        var tanks = TankBase.Instance;
        if (fish.IsAlive() && tanks.IsAlive()) tanks.MoveTankTo(fish.Transform.Position);
    }

    private List<FishData>? Copies()
    {
        var sorted = Main.fishs.sorted;
        return sorted != null && sorted.TryGetValue(info.index, out var list) ? list : null;
    }
}
