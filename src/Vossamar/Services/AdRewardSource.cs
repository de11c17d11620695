namespace Vossamar.Services;

/// <summary>Why a rewarded video is shown. The values are logged, so they never move.</summary>
public enum AdRewardSource
{
    OfflineEarnings = 0,
    FishAccelerate = 1,
    /// <summary>Refused while the booster-reload wait runs.</summary>
    ReloadBoosters = 2,
    LevelUp = 3,
    /// <summary>Every seasonal popup's watch button and the seasonal fish row.</summary>
    HalloweenEvent = 4,
    SurpriseBox = 5,
    MiniGameAddPices = 6,
    MIniGameUnlockWeapon = 7,
    Revive = 8,
    WeaponUnlock = 9,
    MiniGameEngeryGetAds = 10,
}
