/*
 * Turns a bare unlock level into a popup for the locked feature. ShowPop opens the panel through
 * the inherited Show, matches the level against the unlock levels in Main to pick title and
 * picture, then writes the sentence built by Description.
 */
using System.Globalization;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>Tells the player which level opens a locked tab.</summary>
public class LockPopup : Popup
{
    public static LockPopup? Instance;

    public Text? DesTxt;
    public Text? TitleTxt;
    public Image? icon;
    public Sprite? shopImg;
    public Sprite? DecorationsImg;
    public Sprite? MiniGameImg;

    static LockPopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    /// <summary>Shows the feature whose unlock level is <paramref name="level"/>; another level keeps the title and picture shown last.</summary>
    public void ShowPop(int level)
    {
        Show();
        // The level is the only key, so if two features shared one, the first match here would
        // win: arena, then shop, then decorations.
        if (level == Main.unlockMiniGameLevel) Feature(MiniGameImg, Localized.Pick("ARENA", "투기장", "アリーナ"));
        else if (level == Main.unlockShopLevel) Feature(shopImg, Localized.Pick("SHOP", "가게", "店"));
        else if (level == Main.unlockDecorationsLevel) Feature(DecorationsImg, Localized.Pick("DECORATIONS", "장식물", "装飾"));
        if (DesTxt != null) DesTxt.Value = Description(level);
    }

    internal static string Description(int level)
    {
        var n = level.ToString(CultureInfo.InvariantCulture);
        return Localized.Pick(
            "Reach level " + n + " to unlock this feature.",
            "이 기능을 잠금 해제하려면 레벨 " + n + "에 도달하세요.",
            "レベル " + n + " に到達すると、この機能のロックが解除されます。");
    }

    private void Feature(Sprite? picture, string title)
    {
        // A null picture is still assigned and replaces the previous one; only a missing icon
        // skips the step.
        if (icon != null) icon.Sprite = picture;
        if (TitleTxt != null) TitleTxt.Value = title;
    }
}
