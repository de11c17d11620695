/*
 * Builds the arena's HUD canvas and connects both sides of it. Input runs from the touch area's
 * Joystick to an InputController, while the dash button and the power slider are written straight
 * into the PlayerController passed in. The kill text and the combo banners go to the UIManager,
 * which is returned to the caller. Everything is set once at build time, including the language of
 * the words.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>
/// The arena's controls and display: a stick that appears under a drag anywhere (WASD and the arrow
/// keys drive it too), the dash button (Space), the power bar, the kill counter and the combo banners.
/// </summary>
public static class ArenaHud
{
    /// <summary>The combo banners in the system language, two kills in a row first.</summary>
    public static string[] ComboWords() => Localization.Language switch
    {
        SystemLanguage.Korean => new[] { "더블 킬!", "트리플 킬!", "메가 킬!", "울트라 킬!", "광란!" },
        SystemLanguage.Japanese => new[] { "ダブルキル！", "トリプルキル！", "メガキル！", "ウルトラキル！", "暴走！" },
        _ => new[] { "DOUBLE KILL!", "TRIPLE KILL!", "MEGA KILL!", "ULTRA KILL!", "RAMPAGE!" },
    };

    /// <summary>
    /// Languages without a case of their own fall back to English, as the banners do.
    /// </summary>
    private static string DashWord() => Localization.Language switch
    {
        SystemLanguage.Korean => "대시",
        SystemLanguage.Japanese => "ダッシュ",
        _ => "DASH",
    };
    /// <summary>
    /// Matched to ComboWords by index, one colour for each of the five banners. Adding a word in a
    /// language without adding a colour makes the loop in Build run past the end of this array.
    /// </summary>
    private static readonly string[] ComboColors = { "#33A8FF", "#5BD132", "#FF9F1C", "#F0434F", "#A77BFF" };

    /// <summary>
    /// The player must exist first, because its buttonDash and powerSlide fields are filled here.
    /// Code that uses those fields has to run after this call.
    /// </summary>
    public static UIManager Build(PlayerController player)
    {
        var canvas = UiObject.CreateCanvas("HUD", 10, Screen.LandscapeReference);
        var root = canvas.Transform;
        var hud = canvas.GameObject.AddComponent<UIManager>();

        // Anywhere on the screen not taken by a button steers.
        var area = Ui.Stretched("TouchArea", root, null, new Color(0f, 0f, 0f, 0f));
        // The image is fully transparent and exists only to receive drags. It is created before
        // the dash button, so the button lies above it and takes its own touches.
        area.RaycastTarget = true;
        var stick = area.GameObject.AddComponent<Joystick>();
        stick.Mode = JoystickMode.Floating;
        var ring = Ui.Image("StickRing", area.Transform, ArenaArt.StickRing(), new Vector2(0f, 0f), new Vector2(70f, 60f), new Vector2(170, 170));
        // With the pivot at the bottom left, the offset (70, 60) is the gap between the ring's own
        // corner and the screen's corner.
        ring.GetRectTransform()!.Pivot = new Vector2(0f, 0f);
        var knob = Ui.Image("StickKnob", ring.Transform, ArenaArt.StickKnob(), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(78, 78));
        stick.Background = ring.GetRectTransform();
        stick.Handle = knob.GetRectTransform();
        stick.Radius = 70f;
        var input = canvas.GameObject.AddComponent<InputController>();
        input.joystick = stick;

        var dashImage = Ui.Image("DashButton", root, ArenaArt.DashButton(), new Vector2(1f, 0f), new Vector2(-56f, 52f), new Vector2(136, 136), raycast: true);
        // The pivot matches the bottom-right anchor, so the button keeps gaps of 56 and 52 from
        // the screen edges whatever its size.
        dashImage.GetRectTransform()!.Pivot = new Vector2(1f, 0f);
        var hold = dashImage.GameObject.AddComponent<HoldButton>();
        hold.TargetGraphic = dashImage;
        hold.PressedScale = 0.9f;
        hold.BoundKey = Key.Space;
        // ButtonDash sits on the same object as HoldButton, and the player gets the ButtonDash.
        player.buttonDash = dashImage.GameObject.AddComponent<ButtonDash>();
        Ui.Label("DashLabel", dashImage.Transform, DashWord(), 22f, Color.White, UiAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, -22f), new Vector2(140, 30));

        // Power: what a dash spends.
        var barBack = Ui.Image("PowerBar", root, ArtKit.ProgressBarBack(), new Vector2(0.5f, 0f), new Vector2(20f, 26f), new Vector2(330, 30));
        var fillHolder = UiObject.CreateRect("FillArea", barBack.Transform);
        fillHolder.Stretch();
        // Insets the fill by 3 on each side so the frame stays visible: a bar of 330 by 30 leaves
        // 324 by 24 for the fill.
        fillHolder.OffsetMin = new Vector2(3f, 3f);
        fillHolder.OffsetMax = new Vector2(-3f, -3f);
        var fill = UiObject.Create<Image>("Fill", fillHolder);
        fill.Sprite = ArtKit.ProgressBarFill(Tint.Hex("#33C3FF"));
        fill.Type = ImageType.Sliced;
        fill.RaycastTarget = false;
        fill.GetRectTransform()!.Stretch();
        var power = barBack.GameObject.AddComponent<Slider>();
        power.FillRect = fill.GetRectTransform();
        // The slider is only a display, so dragging it can't change the power. It starts full.
        power.Interactable = false;
        power.Value = 1f;
        player.powerSlide = power;
        var bolt = Ui.Image("PowerIcon", barBack.Transform, ArtKit.Energy(), new Vector2(0f, 0.5f), new Vector2(-26f, 0f), new Vector2(46, 46));
        bolt.PreserveAspect = true;

        // The prefix comes from UIManager, so its wording stays in one place; only the starting
        // zero is added here.
        hud.KilledText = Ui.Label("Kills", root, UIManager.KillLabel() + "0", 30f, Color.White, UiAlignment.MiddleLeft, new Vector2(0f, 1f), new Vector2(24f, -16f), new Vector2(320, 44));

        var words = ComboWords();
        for (int i = 0; i < words.Length; i++)
        {
            // The banners share one spot at the top centre and all start hidden, so they are meant
            // to be shown one at a time.
            var banner = Ui.Image("Combo" + (i + 1), root, ArenaArt.Banner(Tint.Hex(ComboColors[i])), new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(360, 84));
            Ui.Label("Words", banner.Transform, words[i], 34f, Color.White, UiAlignment.MiddleCenter, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(340, 60));
            banner.GameObject.SetActive(false);
            // The order of this list carries meaning: index 0 is for two kills in a row, so three
            // kills are index 1 ("TRIPLE KILL!") and the last, index 4, is "RAMPAGE!".
            hud.comboKill.Add(banner.GameObject);
        }
        return hud;
    }
}
