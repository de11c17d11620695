using System.Collections;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The video collect of a reward popup: the look the A/B test chose, coloured by whether a rewarded video can
/// be watched, checked again every tenth of a second while it shows. It stays pressable either way.
/// </summary>
public class CollectRewardButton : Component
{
    internal const float CheckInterval = 0.1f;

    public GameObject? old_placement;
    public GameObject? new_placement;
    public GameObject? bg_bubble;
    public Image? background;
    public Color availableColor = Color.White;
    public Color availableNewColor = Color.White;
    public Color notAvailableColor = new(0.62f, 0.64f, 0.68f);
    public AdRewardSource rewardSource;

    private Coroutine? checkRoutine;
    private readonly WaitSeconds _wait = new(CheckInterval);

    protected internal override void OnEnable()
    {
        bool old = Markets_RVPlacement.type == 1;
        if (old_placement.IsAlive() && new_placement.IsAlive())
        {
            old_placement.SetActive(old);
            new_placement.SetActive(!old);
        }
        if (bg_bubble.IsAlive()) bg_bubble.SetActive(old);
        Colour();
        if (checkRoutine != null) StopCoroutine(checkRoutine);
        checkRoutine = StartCoroutine(Check());
    }

    protected internal override void OnDisable()
    {
        if (checkRoutine != null) StopCoroutine(checkRoutine);
        checkRoutine = null;
    }

    private IEnumerator Check()
    {
        while (true)
        {
            yield return _wait;
            Colour();
        }
    }

    private void Colour()
    {
        if (background == null) return;
        if (!Ads.CanShowRewarded(rewardSource)) background.Color = notAvailableColor;
        else if (old_placement.IsAlive() && new_placement.IsAlive() && Markets_RVPlacement.type != 1) background.Color = availableNewColor;
        else background.Color = availableColor;
    }
}
