namespace Vossamar.Aquarium.Core;

/// <summary>The looks of a fish row's action button; the row's state is the look it set last.</summary>
public enum UpgradeButtonState
{
    FishFree = 0,
    FishBuyAvailable = 1,
    FishBuyNotAvailable = 2,
    AccelerateAvailable = 3,
    AccelerateNotAvailable = 4,
    UpgradeAvailable = 5,
    UpgradeNotAvailable = 6,
    WatchToUnlockAvailable = 7,
    WatchToUnlockNotAvailable = 8,
    RequireLevel = 9,
    MaxLevel = 10,
}
