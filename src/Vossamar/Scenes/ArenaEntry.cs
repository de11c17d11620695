/*
 * Builds one canvas that holds the arena button and its popup, then connects them to
 * ArenaEntryButton and MiniPopup through fields and click listeners. The button calls Open, the
 * popup's green button calls Yes and the close cross calls No. The panel starts hidden, so showing
 * it is up to those components.
 */
using System.Numerics;
using Vossamar.Aquarium.Features;
using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The aquarium's arena button and the arena popup it opens (until the bottom menu's arena tab hosts the popup).</summary>
public static class ArenaEntry
{
    /// <summary>
    /// Returns nothing and keeps no reference, so each call adds another canvas with its own button
    /// and popup.
    /// </summary>
    public static void Build()
    {
        var canvas = UiObject.CreateCanvas("ArenaEntry", 40, Screen.PortraitReference);
        var root = canvas.Transform;

        var entry = canvas.GameObject.AddComponent<ArenaEntryButton>();
        var button = RoundHud.Button("ArenaButton", root, ButtonColor.Orange, new Vector2(1f, 0f), new Vector2(-16f, 150f), new Vector2(170f, 70f), ArtKit.Shuriken(), RoundTexts.EnterTitle);
        button.OnClick.AddListener(entry.Open);
        entry.button = button.GameObject;

        // A clear, full-screen layer for behind the popup. It is set to catch touches but starts
        // disabled, so it doesn't block the arena button or the aquarium until it is enabled.
        var shadow = Ui.Stretched("Shadow", root, null, new Color(0f, 0f, 0f, 0f));
        shadow.RaycastTarget = true;
        shadow.Enabled = false;

        // MiniPopup sits on this holder, which stays active, and not on the panel, which is
        // switched off below. Moving it onto the panel would switch the component off too.
        var holder = UiObject.CreateRect("MiniPopup", root);
        holder.Stretch();
        var popup = holder.GameObject.AddComponent<MiniPopup>();
        popup.shadow = shadow;

        var panel = Ui.Image("Panel", holder, ArtKit.Panel(), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440f, 420f), raycast: true);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        // Together with the inactive panel this hides the popup twice: the panel must be activated
        // and its alpha raised before it can be seen.
        group.Alpha = 0f;
        popup.popup = group;
        RoundHud.Text("Title", panel.Transform, RoundTexts.EnterTitle, 40f, Tint.Hex("#6B3F12"), new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(380f, 56f));
        var art = Ui.Image("Art", panel.Transform, ArtKit.Shuriken(), new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(120f, 120f));
        art.PreserveAspect = true;
        var words = RoundHud.Text("Description", panel.Transform, RoundTexts.EnterText, 24f, Tint.Hex("#22263F"), new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(380f, 70f));
        words.WordWrap = true;
        popup.CanEnterDes = words.GameObject;
        var yes = RoundHud.Button("YesBtn", panel.Transform, ButtonColor.Green, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(240f, 80f), ArtKit.Energy(), RoundTexts.Go);
        yes.OnClick.AddListener(popup.Yes);
        popup.YesBtn = yes;
        // The positive offsets push the cross outwards past the panel's top-right corner.
        var close = Ui.Image("Close", panel.Transform, ArtKit.Close(), new Vector2(1f, 1f), new Vector2(14f, 14f), new Vector2(64f, 64f), raycast: true);
        close.PreserveAspect = true;
        close.GameObject.AddComponent<Button>().OnClick.AddListener(popup.No);
        panel.GameObject.SetActive(false);
    }
}
