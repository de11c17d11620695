using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The fish tab: one row for each species, this season's fish first, then the catalogue in order. It counts the
/// affordable rows for its badge every frame and hides the rows scrolled out of sight.
/// </summary>
public class FishListSection : ListSection
{
    internal const float RowHeight = 50f;
    internal const float ContentPadding = 10f;
    internal const float VisibleTop = 50f;
    internal const float VisibleBottom = -357.5f;

    /// <summary>Daily-reward species stay out of the list until the day that gives them, in the first cycle.</summary>
    internal static readonly (FishType Type, int Day)[] DailyRewardDays =
    {
        (FishType.EggFish, 5),
        (FishType.EarthFish, 10),
        (FishType.BallonFish, 15),
        (FishType.ToyFish, 20),
        (FishType.BeautyFish, 25),
    };

    public Template? fishButton_prefab;
    public float firstRowY = -7.5f;
    public float rowStep = -50f;

    private readonly List<FishButton> _rows = new();

    /// <summary>The rows in list order.</summary>
    internal IReadOnlyList<FishButton> Rows => _rows;

    protected internal override void Start()
    {
        UpdateButtons();
        SetShown(badge, false);
    }

    /// <summary>Rebuilds every row from the seasons that have appeared, the catalogue order and the daily-reward days.</summary>
    public void UpdateButtons()
    {
        for (int i = 0; i < _rows.Count; i++)
            if (_rows[i].IsAlive()) DestroyImmediate(_rows[i].GameObject);
        _rows.Clear();
        checkButtons.Clear();

        var content = scrollRect?.Content;
        var gp = GamePlay.Instance;
        if (content == null || !gp.IsAlive())
        {
            Log.Warning("Fish list: no scroll content or no aquarium to list");
            return;
        }
        int day = DailyRewardsPopup.day;
        int loop = DailyRewardsPopup.loop;

        if (ValentinePopup.appeared) AddRow(content, gp.GetSpecialFishInfo(FishType.BeautyFish));
        if (HalloweenPopup.appeared) AddRow(content, gp.GetSpecialFishInfo(FishType.ResurgenceFish));
        if (ChristmasPopup.appeared) AddRow(content, gp.GetSpecialFishInfo(FishType.FestivalFish));

        var order = gp.fishInfos;
        for (int i = 0; i < order.Count; i++)
        {
            var info = order[i];
            if (Listed(info.type, day, loop)) AddRow(content, info);
        }

        CollectRows();
        content.SizeDelta = new Vector2(0f, ContentPadding + RowHeight * _rows.Count);
    }

    /// <summary>Whether a catalogue species gets a row: the seasonal ones sit on top instead, one is never sold, daily-reward ones wait for their day.</summary>
    internal static bool Listed(FishType type, int day, int loop)
    {
        if (type == FishType.ResurgenceFish || type == FishType.FestivalFish || type == FishType.SweetheartHoya) return false;
        for (int i = 0; i < DailyRewardDays.Length; i++)
            if (DailyRewardDays[i].Type == type) return day >= DailyRewardDays[i].Day || loop > 0;
        return true;
    }

    private void AddRow(RectTransform content, FishInfo? info)
    {
        if (info == null) return;
        if (fishButton_prefab == null)
        {
            Log.Warning("Fish list: no row template");
            return;
        }
        var go = Instantiate(fishButton_prefab, content);
        var row = go.GetComponent<FishButton>();
        if (row == null)
        {
            Log.Warning("Fish list: the row template has no fish row");
            Destroy(go);
            return;
        }
        row.info = info;
        if (go.Transform is RectTransform rt) rt.AnchoredPosition = new Vector2(0f, firstRowY + rowStep * _rows.Count);
        _rows.Add(row);
        row.SetUp();
    }

    /// <summary>Refreshes the rows in sight.</summary>
    public override void Check()
    {
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            if (row.IsAlive() && row.GameObject.ActiveSelf) row.Check();
        }
    }

    /// <summary>Counts the affordable rows; a rise while the tab is out of sight lights its badge.</summary>
    public void CheckBuyCount(bool menuOpen)
    {
        int before = buyCount;
        int count = 0;
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            if (row.IsAlive() && row.CanBuy()) count++;
        }
        buyCount = count;
        if ((!menuOpen || !isActive) && count > before)
        {
            var menu = List.Instance;
            if (menu.IsAlive()) menu.ShowFishBadge();
        }
    }

    /// <summary>Scrolls to the species' row and pulses it; nothing when the species has no row.</summary>
    public void Highlight(int speciesIndex)
    {
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            if (!row.IsAlive() || row.index != speciesIndex) continue;
            var scroll = scrollRect;
            var content = scroll?.Content;
            if (scroll != null && content != null)
            {
                float span = content.SizeDelta.Y - ContentPadding;
                float to = span > 0 ? 1f - RowHeight * i / span : 1f;
                Tweens.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, to, 0.25f, scroll);
            }
            row.Highlight();
            return;
        }
    }

    /// <summary>Rows outside the band around the viewport are switched off, so the per-frame refresh skips them.</summary>
    public void DidScroll()
    {
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            if (!row.IsAlive()) continue;
            var viewport = row.Transform.Parent?.Parent;
            if (viewport == null) continue;
            var local = Vector3.Transform(row.Transform.Position, viewport.WorldToLocal);
            bool shown = local.Y <= VisibleTop && local.Y >= VisibleBottom;
            if (row.GameObject.ActiveSelf != shown) row.GameObject.SetActive(shown);
        }
    }

    /// <summary>The value-changed listener of the scroll view.</summary>
    public void DidScroll(Vector2 normalized) => DidScroll();
}
