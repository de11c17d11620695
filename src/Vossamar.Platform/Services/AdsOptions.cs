namespace Vossamar.Platform;

/// <summary>Switches of the desktop ad stand-in (settings "ads.*").</summary>
public sealed record AdsOptions
{
    /// <summary>Share of loads that find an ad (0..1).</summary>
    public float FillRate { get; init; } = 1f;
    /// <summary>Share of shows that fail to display (0..1).</summary>
    public float ShowFailureRate { get; init; }
    /// <summary>Report rewarded, closed and loaded events twice, as some mediation networks do.</summary>
    public bool DuplicateEvents { get; init; }

    public float MinLoadSeconds { get; init; } = 1f;
    public float MaxLoadSeconds { get; init; } = 3f;
    /// <summary>Wait before a rewarded video that found no fill is looked for again.</summary>
    public float RewardedRetrySeconds { get; init; } = 5f;

    public float RewardedSeconds { get; init; } = 10f;
    /// <summary>After the video ends, the overlay closes itself after this long (0: wait for the close button).</summary>
    public float RewardedEndSeconds { get; init; } = 2f;

    /// <summary>The interstitial's countdown before its close button works.</summary>
    public float InterstitialCloseDelay { get; init; } = 5f;
    /// <summary>The interstitial closes itself after this long on screen (0: wait for the close button).</summary>
    public float InterstitialAutoCloseSeconds { get; init; } = 15f;

    /// <summary>Rewarded videos are looked for after initialising and after each show, as mediation services do.</summary>
    public bool AutoLoadRewarded { get; init; } = true;

    public AdReward Reward { get; init; } = new("reward", 1);

    /// <summary>Seed for fill and failure draws; null draws a fresh one.</summary>
    public int? Seed { get; init; }
}
