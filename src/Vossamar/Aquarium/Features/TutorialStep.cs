/*
 * Numbers the tutorial steps from 0 to 14 explicitly; Tutorial stores its current step as an
 * integer, so existing values should keep their meaning.
 */
namespace Vossamar.Aquarium.Features;

public enum TutorialStep
{
    Initial = 0,
    ClickOnFishTab = 1,
    ClickOnFishButton = 2,
    PlaceFish = 3,
    ClickOnFish = 4,
    ClickOnBoosterButton = 5,
    ClickOnBoosterFishfood = 6,
    ClickOnBoosterOxygen = 7,
    ClickOnBoosterMedicine = 8,
    ClickOnShopButton = 9,
    ClickOnMiniGameButton = 10,
    ClickOnMiniGamePopup = 11,
    ClickOnMiniGamePopupFinished = 12,
    ClickOnDecorationButton = 13,
    ClickOnDecorationButtonFinished = 14,
}
