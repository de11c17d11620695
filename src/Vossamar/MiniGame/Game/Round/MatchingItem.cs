/*
 * Switches a matchmaking card from its waiting look to a rival's flag and name. Start sets the
 * waiting look and would undo an earlier Init, so Init has to come after it; MatchingPanel waits a
 * quarter second before filling its first card.
 */
using Vossamar.Art;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>One card of the matchmaking panel: a spinner and "Waiting..." until a rival's flag and name fill it.</summary>
public class MatchingItem : Component
{
    public const string WaitingText = "Waiting...";

    public Image? imgLoading;
    public RawImage? imgIconCountry;
    public Text? txtName;

    protected internal override void Start()
    {
        if (imgLoading.IsAlive()) imgLoading.GameObject.SetActive(true);
        if (imgIconCountry.IsAlive()) imgIconCountry.GameObject.SetActive(false);
        if (txtName.IsAlive()) txtName.Value = WaitingText;
    }

    public void Init(FishPlayerData? profile)
    {
        // Returns before any widget is touched, so the card keeps its waiting look; MatchingPanel
        // passes null when it has no profile for a card.
        if (profile == null)
        {
            Log.Error("MatchingItem Init null");
            return;
        }
        if (imgLoading.IsAlive()) imgLoading.GameObject.SetActive(false);
        var flag = PictureResources.Load(PictureResources.FlagsFolder + profile.countryCode);
        if (flag == null)
        {
            Log.Error("texture null " + profile.countryCode);
            return;
        }
        if (imgIconCountry.IsAlive())
        {
            imgIconCountry.Texture = flag;
            // The rect takes the flag's own width and height, so flags of different proportions
            // are not stretched.
            if (imgIconCountry.Transform is RectTransform rt)
            {
                rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, flag.Width);
                rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, flag.Height);
            }
            imgIconCountry.GameObject.SetActive(true);
        }
        if (txtName.IsAlive()) txtName.Value = profile.name ?? "";
    }
}
