using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>What the wrapper needs of the bottom menu: its remove-ads button and room for the banner.</summary>
public interface IAdsBottomMenu
{
    /// <summary>The remove-ads button's object; shown exactly while ads are not removed.</summary>
    GameObject? RemoveAdsButton { get; }

    /// <summary>A banner is on screen: lift the menu above it.</summary>
    void MakeSpaceForBanner();

    /// <summary>No banner: give the menu its full height back.</summary>
    void HideBanner();
}
